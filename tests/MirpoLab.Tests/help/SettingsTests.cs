/*
 * Tests the settings screen: the sound switch, the links, the reset of the pet and closing. The
 * constructor opens the screen, so a test starts with it in front, and results are read from the
 * saved files and from the recorded sound, browser and log.
 */
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Reset = "はじめから そだてる";

    /// <summary>
    /// These values differ from those of a new pet, so a reset shows: form 5 becomes 1 and mood 1
    /// becomes 5.
    /// </summary>
    private readonly ScriptedGame _game =
        new(new GameSetup { Form = 5, Mood = 1, Learned = [1, 2], Days = 4, Growth = (7, 8, 9) });

    public SettingsTests() => _game.TapWhenShown("せってい");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_sound_switch_silences_at_once_and_survives_a_restart()
    {
        _game.Tap("おと");
        // Music must still be playing, only at volume 0; with no music at all the value would be
        // null and the check would fail.
        Assert.Equal(0, _game.Sound.Music?.Volume);

        _game.Restart();
        _game.TapWhenShown("せってい");
        Assert.True(_game.Shows("オフ"));
        Assert.Equal(0, _game.Sound.Music?.Volume);
        _game.Tap("おと");
        Assert.Equal((1, true), (_game.Sound.Music?.Volume, _game.Saved.Permanent.isSound));
    }

    [Fact]
    public void Each_link_opens_its_own_address()
    {
        Array.ForEach(["おしらせ", "しつもん", "ホームページ", "つくった ひと"], _game.Tap);
        var saved = _game.Saved.Permanent;
        // The order counts as well: the addresses must have been opened in the order of the taps,
        // hyperlink1 to hyperlink4.
        Assert.Equal([saved.hyperlink1!, saved.hyperlink2!, saved.hyperlink3!, saved.hyperlink4!], _game.Browser.Opened);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(18, 1)]
    [InlineData(45, 1)]
    [InlineData(75, 2)]
    public void A_link_clicked_again_while_its_page_comes_up_opens_it_once(int framesApart, int openings)
    {
        // Clicks are compared with a count taken beforehand. Both taps must sound even when only
        // one opens the page; the pause in which a repeat is ignored ends somewhere between 45 and
        // 75 frames.
        var clicks = _game.Sound.Count(AppAudioManager.enmSe.ButtonClick);
        _game.TapAt(_game.CentreOf("しつもん"), 2, framesApart);
        _game.Settle();
        Assert.Equal(openings, _game.Browser.Opened.Count);
        Assert.Equal(clicks + 2, _game.Sound.Count(AppAudioManager.enmSe.ButtonClick));
    }

    [Fact]
    public void A_link_that_is_no_web_address_is_logged_and_not_opened()
    {
        foreach (
            var link in (string[])["/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--version", "example.com", "http:"])
        {
            // The link is changed in memory only. The list mixes a bare path, other schemes, a
            // name without a scheme and a scheme without a host.
            PermanentData.Instance.hyperlink1 = link;
            _game.Tap("おしらせ");
            Assert.Contains(link, _game.Log.Lines[^1]);
        }

        Assert.Empty(_game.Browser.Opened);
    }

    [Fact]
    public void Only_a_yes_resets_the_pet_and_the_permanent_file_stays()
    {
        var permanent = File.ReadAllText(_game.Saved.PermanentPath);
        // The point is kept because the second tap must land on the same place even if the
        // question now covers the button; a hasty double tap must not count as a yes.
        var spot = _game.CentreOf(Reset);
        _game.TapAt(spot);
        _game.TapAt(spot);
        Assert.Equal(5, _game.Saved.Status.mirpoType);

        _game.TapWhenShown("はい");
        var pet = _game.Saved.Status;
        Assert.Equal((1, 5, 0, 0, "20260105"), (pet.mirpoType, pet._gokigen, pet.paramAtama, pet.playedDayCount, pet.spawnDay));
        Assert.Equal(permanent, File.ReadAllText(_game.Saved.PermanentPath));
        Assert.True(_game.CanTap("おぼえる"));
    }

    [Fact]
    public void Closing_twice_in_haste_frees_the_room_and_the_screen_opens_again()
    {
        _game.Tap("とじる");
        _game.Tap("とじる");
        _game.Wait(0.6);
        Assert.False(DireriGameData.Instance.rayBlock.Active);

        // This call leads straight to the question, so the yes is there and the reset button is
        // not.
        SystemManager.Instance.OnVirtualClickSettingButton_page2();
        _game.Wait(1);
        Assert.True(_game.CanTap("はい") && !_game.CanTap(Reset));
    }
}
