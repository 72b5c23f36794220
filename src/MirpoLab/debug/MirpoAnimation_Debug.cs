using MirpoLab.Home;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Debug;

/// <summary>Plays the pet's actions from the keyboard; A or a click goes through all of them in turn.</summary>
public sealed class MirpoAnimation_Debug : Component
{
    /// <summary>The key of each action from 0 on.</summary>
    private static readonly string[] Keys = ["Z", "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "Q", "W", "E", "R", "T", "Y"];

    private int target;

    protected override void OnUpdate()
    {
        var input = World.Current.Input;
        for (var action = 0; action < Keys.Length; action++)
        {
            if (Pressed(Keys[action]))
                Play(action);
        }

        if (input.Released)
            PlayNext();
        if (Pressed("A"))
            PlayNext();
    }

    // Keys typed into a field of the save boards are for that field alone.
    private static bool Pressed(string key) => World.Current.Ui.Typing is null && World.Current.Input.KeyPressed(key);

    private static void Play(int action) =>
        DireriMirpoController.Instance.PlayKoudou((AnimationIndex)action, isOnce: false, isVoice: true);

    private void PlayNext()
    {
        Play(target);
        target = (target + 1) % (PermanentData.mirpoKoudouMax + 1);
    }
}
