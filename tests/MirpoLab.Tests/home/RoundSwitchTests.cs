/*
 * Checks how the round manager switches between rounds. The constructor replaces the game's rounds
 * with spies that write into one shared list, so the order of calls across rounds can be read from
 * it. Each test sends requests spaced by game time and compares the list or the manager's status.
 */
using MirpoLab.Home;
using MirpoLab.Tools;
using static MirpoLab.Home.RoundBase;

namespace MirpoLab.Tests;

public sealed class RoundSwitchTests : IDisposable
{
    private readonly ScriptedGame _game = new();
    private readonly List<string> _calls = [];

    public RoundSwitchTests()
    {
        // The field initialiser has already started the game, so the manager exists here. Two
        // spies claim Status to show which one wins.
        Manager._roundBases.Clear();
        Manager._roundBases.AddRange(
            new Spy("home", enmStatus.Home, _calls),
            new Spy("early", enmStatus.Status, _calls),
            new Spy("late", enmStatus.Status, _calls));
    }

    private static DireriRoundManager Manager => DireriRoundManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_last_claimant_opens_and_the_rounds_that_do_not_claim_sleep()
    {
        Request(enmStatus.Status, thenWait: 0.5);
        Request(enmStatus.Oyatsu, thenWait: 0.5);
        // The early round claims Status too, so it neither opens nor sleeps at first. Nobody
        // claims Oyatsu, so then all three sleep.
        Assert.Equal(["home sleeps", "late opens after Home", "late sets the bar", "home sleeps", "early sleeps", "late sleeps"],
            _calls);
    }

    [Fact]
    public void A_request_during_a_switch_is_dropped_not_queued()
    {
        // The request for Home at 0.3 s is lost, so the status is unchanged at 0.4 s; the same
        // request then succeeds.
        Request(enmStatus.Status, thenWait: 0.3);
        Request(enmStatus.Home, thenWait: 0.1);
        Assert.Equal(enmStatus.Status, Manager.Status);
        Request(enmStatus.Home, thenWait: 0.1);
        Assert.Equal(enmStatus.Home, Manager.Status);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.1)]
    public void Nightfall_switches_home_once_even_during_another_switch_and_then_hears_nothing_for_a_while(double after)
    {
        // At 0.5 s the first switch is over, at 0.1 s it is still under way.
        Request(enmStatus.Status, thenWait: after);
        _calls.Clear();
        Manager.OnStartSleep();
        // Both later requests, at once and 0.3 s on, must go unheard, or a second opening would be
        // listed.
        Request(enmStatus.Status, thenWait: 0.3);
        Request(enmStatus.Status, thenWait: 1);
        Assert.Equal(["home opens after Status"], _calls.Where(call => call.Contains("opens")));
    }

    private void Request(enmStatus status, double thenWait)
    {
        Manager.SetNextStatus(status);
        _game.Wait(thenWait);
    }

    private sealed class Spy(string name, enmStatus claim, List<string> calls) : RoundBase
    {
        public override bool IsStatus(enmStatus s) => s == claim;

        public override void Action(Action<enmStatus> p, enmStatus lastStatus) => calls.Add($"{name} opens after {lastStatus}");

        public override void Sleep() => calls.Add($"{name} sleeps");

        public override void HideAndShowCallback() => calls.Add($"{name} sets the bar");
    }
}
