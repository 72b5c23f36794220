namespace MirpoLab.Content;

/// <summary>Standing about: it breathes, looks round the room, flutters and smiles.</summary>
internal sealed class IdleAction : PetAction
{
    public override float Portrait => 0.3f;

    protected override void Script()
    {
        Wings.Raise(0, 0, 8).Flap(0, End, 5, 12);
        Body.Sway(0, End, 3, z: 1.5f);

        Body.Turn(3.2f, 3.7f, y: 16, z: 3).Turn(4.6f, 5.2f, y: -16, z: -3).Turn(6.1f, 6.6f);

        Face(9.4f, Eyes.Happy);
        Wings.Flap(9.4f, 10.3f, 3, 42);
        Body.Squash(9.4f, 10.3f, 0.06f, 2);
        Face(10.5f, Eyes.Open);
    }
}
