/*
 * Plays a scripted game's table by pointer and reads the outcome back from the capture's snapshot,
 * as GrainCheck and PackageCheck see it. The constructor puts a camera-sized node into the game's
 * scene and opens the capture on it, and the tests share that game and capture through fields. A
 * test shows a guide first, lets the game run on, then taps or drags named places and compares
 * Grains or Boxes with what should lie there.
 */
using MirpoLab.Platform;
using MirpoLab.Teaching;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>The table is played by pointer and judged only by what recognition reads from its photograph.</summary>
public sealed class TableTests : IDisposable
{
    private readonly ScriptedGame _game = new();
    private readonly ICapture _table;
    private readonly MarkerLibrary _markers;

    public TableTests()
    {
        var controls = new Node("controls").Sized(ICamera.Width, ICamera.Height);
        _game.World.Scene.With(new Canvas().With(controls));
        _table = Device.Current.Camera.Open(controls);
        _markers = new MarkerLibrary([.. Enumerable.Range(0, Markers.Count).Select(i => Assets.Texture(Markers.Path(i)))]);
    }

    public void Dispose()
    {
        _markers.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Grains_are_tapped_dragged_and_cleared()
    {
        _table.ShowGuide(CameraGuide.Grains(ReadingLayout.Grid));
        _game.Step();
        Assert.Equal(".........", Grains());

        _game.Tap("place 5");
        _game.Tap("dish");
        // The tap on the dish has filled the first free cell, place 1. This drag lets go 160 px
        // right of and 40 px below the centre of place 9 and must still land there.
        _game.Drag(_game.CentreOf("dish"), _game.CentreOf("place 9") + new Vector2(160, 40));
        Assert.Equal("o...o...o", Grains());

        _game.Drag(_game.CentreOf("place 1"), _game.CentreOf("place 2"));
        // Letting go far from the cells takes the grain off the table, and the tap after it
        // empties place 5, so only the grain moved from place 1 to place 2 is left.
        _game.Drag(_game.CentreOf("place 9"), new Vector2(1800, 900));
        _game.Tap("place 5");
        Assert.Equal(".o.......", Grains());

        _game.ClearTable();
        Assert.Equal(".........", Grains());
    }

    /// <summary>
    /// Taps up to 11 frames apart count as one, even three in a row, so the grain laid by the first
    /// stays. At 20 frames apart the second tap is one of its own and empties the cell.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "....o....")]
    [InlineData(2, 5, "....o....")]
    [InlineData(2, 11, "....o....")]
    [InlineData(3, 5, "....o....")]
    [InlineData(2, 20, ".........")]
    public void A_double_tap_on_a_cell_keeps_its_grain_and_a_later_tap_takes_it_away(int taps, int framesApart, string grains)
    {
        _table.ShowGuide(CameraGuide.Grains(ReadingLayout.Grid));
        // A target takes a press only after it has been in sight for a while, so without this wait
        // the first tap could be lost and the count would be off by one.
        _game.Wait(UiEvents.SightTime);
        _game.TapAt(_game.CentreOf("place 5"), taps, framesApart);
        _game.Settle();
        Assert.Equal(grains, Grains());
    }

    [Fact]
    public void Boxes_are_cycled_by_taps_and_follow_a_guide_that_suits_them()
    {
        var (pair, corner, bag) = (ReadingLayout.First[1], ReadingLayout.Second[3], ReadingLayout.First[3]);
        Show(pair, 1, 2, 3);
        Assert.Equal([0, 0], Boxes(pair));

        // Box 3 goes to the first empty place, giving 3, 0. Each tap on place 2 then moves it on
        // by one kind, from 0 to 1 to 2.
        _game.Tap("box 3");
        _game.Tap("place 2");
        _game.Tap("place 2");
        Assert.Equal([3, 2], Boxes(pair));

        // Both layouts have two places and the same kinds, so the boxes stay. The 5 laid next is
        // not among the kinds 1 to 3, and its place reads 0.
        Show(corner, 1, 2, 3);
        Assert.Equal([3, 2], Boxes(corner));
        _game.LayBoxes(1, 5);
        Assert.Equal([1, 0], Boxes(corner));

        // This guide offers kind 8 alone, so the boxes from before are gone, and one tap goes from
        // 0 straight to 8.
        Show(bag, 8);
        Assert.Equal([0], Boxes(bag));
        _game.Tap("place 1");
        Assert.Equal([8], Boxes(bag));
    }

    [Fact]
    public void A_piece_in_the_hand_goes_home_when_the_guide_changes()
    {
        _table.ShowGuide(CameraGuide.Grains(ReadingLayout.Grid));
        _game.Step();
        var cell = _game.CentreOf("place 5");
        _game.BeginDrag(_game.CentreOf("dish"), cell);

        // The guide changes while the pointer is still down, and the release comes only
        // afterwards, over the old cell. No piece may be left hanging in the scene by then.
        Show(ReadingLayout.Snack, 1);
        _game.World.Input.PushRelease(cell);
        _game.Wait(1);

        Assert.DoesNotContain(_game.World.Root.Subtree(), node => node.Name == "piece");
    }

    private void Show(ReadingLayout layout, params int[] kinds)
    {
        _table.ShowGuide(new CameraGuide([.. layout.Boxes.Select(slot => slot.Area)], kinds));
        _game.Settle();
    }

    private string Grains() =>
        string.Concat(new GrainCheck(_table.Snapshot()!).Cells.Cast<bool>().Select(isSet => isSet ? 'o' : '.'));

    /// <summary>
    /// The result is lazy: each slot is judged on a snapshot of its own, taken when the assertion
    /// walks the sequence. A 0 stands for an empty place.
    /// </summary>
    private IEnumerable<int> Boxes(ReadingLayout layout) =>
        layout.Boxes.Select(slot => (int)new PackageCheck(_markers, _table.Snapshot()!, slot).Result);
}
