/*
 * Builds the nodes of the evolution scenery and gives them to an EvolutionShow, which ChartScene
 * drives through the chart's events. The spotlight, the card holder and the showcase are stacked
 * in that order, so the showcase covers the other two once it is on. Spotlight and showcase start
 * switched off.
 */
namespace MirpoLab.Status;

/// <summary>The scenery of an evolution: a spotlight for the card's reveal, then a stage for the new pet.</summary>
internal static class EvolutionShowScene
{
    public static EvolutionShow Build()
    {
        var spotlight = Widgets.Fading("spotlight",
            Widgets.Fill(Color.Hex(0x4a3a86).WithAlpha(0.88f)),
            Celebration.Rays(1700, Palette.Sun),
            Celebration.Glow(1000, Color.Hex(0xfff6c2)));
        // The holder itself stays active, but both of its effects start small and switched off.
        var holder = new Node("card holder").With(
            Celebration.Gathering(760).Scaled(0.7f).Off().As(out var gathering),
            Celebration.Burst(760).Scaled(0.6f).Off().As(out var burst));

        // The view spans 9 units either side of 7.2, from -1.8 to 16.2, which leaves a strip below
        // height 0 for the podium.
        var view = new SceneView().Frame(centreY: 7.2f, height: 18).Sized(1100, 900);
        // Pet, podium, sparkles and plate share the hero node, so they move as one.
        // PetWindow.Plate places itself in the left-hand column, hence the new position here.
        var showcase = Widgets.Fading("showcase",
            Widgets.Ground(Color.Hex(0xffd98a)),
            Celebration.Rays(2300, Color.Hex(0xfffbe0)).At(0, 60),
            Celebration.Confetti(),
            new Node("hero").With(
                Widgets.Picture("Images/Status/podium", 760, 240).At(0, -296),
                view.At(0, 86),
                Celebration.Sparkles(500, count: 16).At(0, 20),
                PetWindow.Plate(isDisguise: false).At(0, -420).Scaled(1.3f)).As(out var hero),
            Celebration.Burst(900),
            Widgets.Ribbon("しんか したよ！", Palette.Heart, out _, size: 84).At(0, 448)
                .Having(new Sway { Period = 1.1f, Swell = 0.03f }).As(out var heading));

        return new EvolutionShow
        {
            Spotlight = spotlight,
            Holder = holder,
            Gathering = gathering,
            Burst = burst,
            Showcase = showcase,
            Hero = hero,
            Heading = heading.Node,
            Podium = view.Space,
        }.Filling().With(spotlight.Off(), holder, showcase.Off());
    }
}
