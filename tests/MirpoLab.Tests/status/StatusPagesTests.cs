/*
 * Tests the pages of the status round: the profile with its gauges and counters, the growth chart,
 * and the way between them and the other views. Each test starts a scripted game, opens a page and
 * reads cards, sprites, texts or pet models from the scene. FormsOnChart and LivePetForms supply
 * the form numbers that many checks compare. The later tests look at movement between pages: which
 * form the pet wears, when tutorials open, and whether quick taps or an early exit leave the round
 * and the pet in order.
 */
using MirpoLab.Content;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Status;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class StatusPagesTests
{
    /// <summary>
    /// Points are held between 0 and 250 and stars stop at four: 199 gives 3 stars and 49, 249
    /// gives 4 and 49, and 250 fills the meter with 50.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0, 0)]
    [InlineData(-70, 0, 0)]
    [InlineData(50, 1, 0)]
    [InlineData(199, 3, 49)]
    [InlineData(249, 4, 49)]
    [InlineData(250, 4, 50)]
    [InlineData(int.MaxValue, 4, 50)]
    public void A_gauge_shows_a_star_for_every_fifty_points_and_the_rest_on_its_meter(int points, int stars, int meter)
    {
        using var game = new ScriptedGame(new GameSetup { Growth = (0, points, 0) });
        game.OpenProfile();

        var gauge = game.Find<DireriRoundStatus_Profile>()._direriStatus_Graphs[1];
        Assert.Equal(stars, gauge._starT.Count(star => star.IsShown));
        Assert.Equal(4 - stars, gauge._starF.Count(star => star.IsShown));
        // The right inset hides the part not yet reached: at 49 it is a fiftieth of the width, and
        // 50 * (1 - 0.02) gives 49 back.
        Assert.Equal(meter, 50 * (1 - (gauge._rectMask2D.Insets.Right / gauge._rectMask2D.Node.Rect.Width)), 0.1);
    }

    /// <summary>
    /// Values are clamped, not cut to their last digits: -3 reads 0, 12345 reads 9999 and 5000
    /// reads 999.
    /// </summary>
    [Theory]
    [InlineData(0, -3, "0", "0")]
    [InlineData(10, 105, "10", "105")]
    [InlineData(12345, 5000, "9999", "999")]
    public void The_counters_read_from_left_to_right_without_leading_zeros(int days, int runs, string shownDays, string shownRuns)
    {
        using var game = new ScriptedGame(new GameSetup { Days = days, Runs = runs });
        game.OpenProfile();

        var profile = game.Find<DireriRoundStatus_Profile>();
        Assert.Equal((shownDays, shownRuns), (Read(profile._numberPlayImages), Read(profile._numberOyatsuImages)));

        // Places are sorted by their position on screen, so the order of the array does not
        // matter, and each digit is the last character of its sprite's name.
        static string Read(IEnumerable<Image> places) => string.Concat(
            places.Where(place => place.IsShown).OrderBy(place => place.Node.X).Select(place => place.Sprite!.Name[^1]));
    }

    [Fact]
    public void The_chart_scrolls_along_the_chosen_branch_and_stops_short_of_a_golden_form_not_owned()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 9, Owned = [3] });
        game.OpenChart();
        Assert.False(game.CanTap("うえ") || game.CanTap("した"));

        game.FollowBranch(GrowthAxis.Head);
        Assert.Equal([3, 8, 9, 10], game.FormsOnChart());
        // The form worn now counts as owned although the setup lists just 3.
        Assert.Equal([3, 9], game.FormsOnChart(card => card.isEnable));
        Assert.Equal([9], game.FormsOnChart(card => card._lockonImage.IsShown));

        game.TapWhenShown("した");
        Assert.Equal([8, 9, 10, 17, 18, 19], game.FormsOnChart());
        Assert.False(game.CanTap("した"));

        game.TapWhenShown("うえ");
        game.TapWhenShown("うえ");
        Assert.True(game.CanTap("した"));
        // Choosing the same branch again at the top lets go of it, so page one stays and the way
        // down closes.
        game.FollowBranch(GrowthAxis.Head);
        Assert.Equal([1, 2, 3, 4], game.FormsOnChart());
        Assert.False(game.CanTap("した"));
    }

    [Fact]
    public void A_locked_form_gives_its_hint_and_each_ok_clicks_once()
    {
        using var game = new ScriptedGame();
        game.OpenChart();
        ExpectHint(4, "からだ", "高い！", "5回");
        game.FollowBranch(GrowthAxis.Heart, furtherPages: 1);
        ExpectHint(6, "あたま", "すごい！", "10回");
        ExpectHint(14, "こころ", "ばつぐん！", "15回");

        void ExpectHint(int form, string axis, string grade, string runs)
        {
            game.TapForm(form);
            Assert.True(game.Shows($"このミルポちゃんは{axis}のステータスが{grade}"));
            Assert.True(game.Shows($"{axis}のこうどうを多めにプログラミングしてみてね。"));
            Assert.True(game.Shows($"プログラミングを{runs}以上、実行してみよう！"));
            // Earlier clicks are cleared so that the count covers this OK alone.
            game.Sound.Played.Clear();
            game.TapWhenShown("OK");
            Assert.Equal(1, game.Sound.Count(AppAudioManager.enmSe.ButtonClick));
        }
    }

    [Fact]
    public void Every_form_text_fits_the_profile_and_breaks_only_between_words()
    {
        using var game = new ScriptedGame();
        game.OpenProfile();
        var plate = game.Find<DireriRoundStatus_Level>();
        var label = plate._messageText!;
        var lines = FormTree.All.ToDictionary(form => form, form =>
        {
            // The form is set straight in the status data and the plate redrawn, so one open page
            // serves for all the texts.
            StatusData.Instance.mirpoType = form;
            plate.Draw();
            Assert.False(label.Overflows || label.Layout.CutsWord, label.Text);
            return string.Join("|", label.Layout.Lines);
        });

        Assert.Equal("みんなを歌と踊りのチカラで|明るくしてくれる、|キラキラオーラがまぶしいミルポちゃん。", lines[16]);
        Assert.Equal("こまった人がいれば、赤い|マントをはためかせ、|いつでもどこでもかけるつける！", lines[20]);
        Assert.Equal("みがきあげた武術と|戦術でどんなこまったことも切り抜ける|ショーグンミルポちゃん。", lines[21]);
    }

    [Fact]
    public void An_owned_form_is_worn_in_the_list_and_on_the_stage_but_not_on_the_profile_or_at_home()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 2, Owned = [FormTree.Golden], Learned = [1] });
        game.OpenChart();
        game.FollowBranch(GrowthAxis.Body, furtherPages: 2);
        game.TapForm(FormTree.Golden);
        Assert.Equal([FormTree.Golden], game.LivePetForms());
        Assert.Equal("ゴールドミルポ", game.Find<DireriRoundStatus_Level>()._nameImage.Sprite!.Name);

        game.TapAction(1);
        game.TapWhenShown("おへやで");
        Assert.Equal([FormTree.Golden], game.LivePetForms());

        game.TapWhenShown("もどる");
        game.TapWhenShown("プロフィール");
        // The profile shows the pet's own form 2, so the choice on the chart was a costume and not
        // a change of status.
        Assert.Equal([2], game.LivePetForms());
        Assert.True(game.Shows("こころやさしいミルポちゃん。"));
        game.TapWhenShown("もどる");
        Assert.Equal([2], game.LivePetForms());
    }

    [Fact]
    public void Each_page_opens_its_tutorial_at_its_first_showing_only()
    {
        using var game = new ScriptedGame(new GameSetup { TutorialsDue = true });
        game.TapWhenShown("とじる");
        foreach (var button in (string[])["ステータス", "せいちょうず", "こうどう"])
        {
            game.TapWhenShown(button);
            game.TapWhenShown("とじる", within: 2);
        }

        game.Restart();
        game.OpenChart();
        game.TapWhenShown("こうどう", within: 2);
        Assert.False(game.CanTap("とじる"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Tapping_as_fast_as_a_child_can_leaves_one_page_and_at_most_one_pet(int seed)
    {
        using var game = new ScriptedGame(new GameSetup { Owned = [2, 5, 14], Learned = [1, 2, 4, 7], Camera = "table" });
        game.OpenProfile();
        var round = game.Find<DireriRoundStatus>();
        // A fixed seed makes the 200 taps of a run repeat, provided the game offers the same
        // targets.
        var dice = new Random(seed);
        for (var burst = 0; burst < 25; burst++)
        {
            for (var tap = 0; tap < 8; tap++)
            {
                // Targets are gathered anew for each tap, as the last one may have changed the
                // page, and there may be none in the middle of a change.
                Node[] targets = [.. game.Tappables().Where(StaysInTheRound)];
                if (targets.Length > 0)
                    game.Tap(targets[dice.Next(targets.Length)]);
                // A step of zero to three lets taps land while pages are still moving.
                game.Step(dice.Next(4));
                Assert.True(game.LivePetForms().Length <= 1);
            }
            game.Settle();
            var page = Assert.Single(round._direriRoundStatuss, each => each._canvasGroup.Node.Active);
            // _groupNumber counts from one, the array from zero.
            Assert.Same(round._direriRoundStatuss[round._groupNumber - 1], page);
            if (page is not (DireriRoundStatus_Seichozu or DireriRoundStatus_Koudou_AR))
                Assert.Single(game.LivePetForms());
        }

        // The back button would end the round, so it and two named buttons are left out of the
        // draw.
        bool StaysInTheRound(Node node) =>
            node.FindAbove<DireriRoundStatus>() is not null && node != round._buttonBack.Node
            && node.Name is not ("やめる" or "さつえい");
    }

    [Theory]
    [InlineData("こうどう")]
    [InlineData("form 3")]
    public void Leaving_while_a_page_or_a_hint_pops_in_leaves_the_pet_at_home_and_tappable(string opener)
    {
        using var game = new ScriptedGame();
        game.OpenChart();
        // Home is tapped straight after the opener, with no wait between, to catch the page or
        // hint half open; rayBlock must still end up inactive.
        game.Tap(opener);
        game.Tap("ホーム");
        game.Wait(1);

        Assert.Single(game.LivePetForms());
        Assert.NotNull(DireriMirpoController.Instance.player!.FindAbove<DireriRoundHome>());
        Assert.False(DireriGameData.Instance.rayBlock.Active);
        game.OpenChart();
        Assert.True(game.CanTap("form 3"));
    }
}
