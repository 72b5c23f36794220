/*
 * Checks EvolutionRules without a running game: Next against rows of days, runs and three growth
 * values, and WithGoldenChance against each draw from 0 to 99. LoadedDice puts a fixed draw in
 * place of chance, so a probability can be asserted as an exact count.
 */
using MirpoLab.ProgrammingRound;

namespace MirpoLab.Tests;

public class EvolutionRulesTests
{
    /// <summary>
    /// Form 1 with 49 points of heart misses form 2 by one and falls through to form 3. Where next
    /// equals form, the pet stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 50, 10, 10, 2)]
    [InlineData(1, 0, 5, 999, 999, 999, 1)]
    [InlineData(1, 1, 4, 999, 999, 999, 1)]
    [InlineData(1, 1, 5, 999, 9, 999, 1)]
    [InlineData(1, 1, 5, 49, 50, 50, 3)]
    [InlineData(2, 2, 10, 100, 100, 100, 5)]
    [InlineData(4, 2, 10, 25, 99, 100, 13)]
    [InlineData(4, 1, 99, 999, 999, 999, 4)]
    [InlineData(9, 3, 15, 50, 200, 50, 18)]
    [InlineData(9, 3, 15, 999, 199, 999, 9)]
    [InlineData(14, 99, 99, 999, 999, 999, 14)]
    [InlineData(0, 99, 99, 999, 999, 999, 0)]
    public void A_pet_takes_the_first_form_whose_needs_it_meets(
        int form, int days, int runs, int heart, int head, int body, int next) =>
        Assert.Equal(next, EvolutionRules.Next(form, days, runs, [heart, head, body]));

    /// <summary>
    /// Owning 14, 18 and 22 while 13 becomes 22 gives form 23 in 3 draws of 100; lacking 14,
    /// reaching 13 instead or already being 22 gives none.
    /// </summary>
    [Theory]
    [InlineData(13, 22, new[] { 14, 18, 22 }, 3)]
    [InlineData(13, 22, new[] { 18, 22 }, 0)]
    [InlineData(4, 13, new[] { 14, 18, 22 }, 0)]
    [InlineData(22, 22, new[] { 14, 18, 22 }, 0)]
    public void The_golden_form_takes_some_of_the_hundred_draws(int from, int to, int[] owned, int goldenDraws)
    {
        bool[] flags = [.. Enumerable.Range(0, 24).Select(owned.Contains)];
        var forms = Enumerable.Range(0, 100)
            .Select(draw => EvolutionRules.WithGoldenChance(from, to, flags, new LoadedDice(draw)));
        Assert.Equal(goldenDraws, forms.Count(form => form == 23));
    }

    private sealed class LoadedDice(int draw) : Random
    {
        public override int Next(int maxValue) => draw % maxValue;
    }
}
