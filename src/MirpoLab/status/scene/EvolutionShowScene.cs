namespace MirpoLab.Status;

/// <summary>The scenery of an evolution: light around the card before its reveal, then a stage for the new pet.</summary>
internal static class EvolutionShowScene
{
    public static EvolutionShow Build(Node sheet)
    {
        var view = new SceneView().Frame(centreY: 7.2f, height: 19).Sized(1200, 900);
        var showcase = Widgets.Fading("showcase",
            Widgets.Ground(Color.Hex(0xffd98a)),
            Celebration.Rays(2300, Color.Hex(0xfffbe0)).At(0, 60),
            new Node("hero").With(
                Widgets.Picture("Images/Status/podium", 760, 240).At(0, -296),
                view.At(0, 70),
                Celebration.Sparkles(470, count: 16).At(0, 40),
                PetWindow.Plate(isDisguise: false).At(0, -410).Scaled(1.3f)).As(out var hero),
            Celebration.Burst(900),
            Celebration.Confetti(),
            new Node("cheer").At(0, 440).Having(new Sway { Period = 1.1f, Swell = 0.03f })
                .With(Widgets.Title("しんか したよ！", 116, Palette.Heart)).As(out var cheer));
        var show = new EvolutionShow
        {
            Sheet = sheet,
            Halo = new Node("halo").With(Celebration.Rays(1300, Palette.Sun), Celebration.Glow(760, Palette.Sun)).Off(),
            Gathering = Celebration.Gathering(560).Off(),
            Burst = Celebration.Burst(480).Off(),
            Showcase = showcase.Off(),
            Hero = hero,
            Cheer = cheer,
            Podium = view.Space,
        };
        return show.Filling().With(show.Halo, show.Gathering, show.Burst, showcase);
    }
}
