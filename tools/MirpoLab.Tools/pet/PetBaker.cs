using MirpoLab.Content;

namespace MirpoLab.Tools;

/// <summary>The pictures of the forms, and of the pet reacting in dialogs.</summary>
internal sealed class PetBaker : IBaker
{
    public string Name => "pet";
    public BakeStage Stage => BakeStage.Portraits;

    public void Bake()
    {
        foreach (var mood in PetMood.All)
            Baked.Save($"Images/Pet/{mood}", PetPortraits.Square(1, new ActionClips(mood, new PetMood(mood), 2), 400));
        foreach (var form in FormTree.All)
            Baked.Save($"Images/Forms/{form:00}", PetPortraits.Form(form));
    }
}
