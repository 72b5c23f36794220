using MirpoLab.Content;
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The table in AR, with a hand that says that the view can be dragged.</summary>
internal static class TableViewScene
{
    public static TableView Build()
    {
        var invitation = Widgets.Plate(300, 150, Color.White, radius: 42).Anchored(Anchor.Left).At(190, 0).Off().With(
            Widgets.Icon("left", 48).At(-104, 26),
            Widgets.Icon("right", 48).At(104, 26),
            Widgets.Icon("hand", 76).At(0, 24).Having(new Sway { Shift = new Vector2(34, 0) }),
            Widgets.Label("うごかせるよ", 34).At(0, -42));
        return new TableView { Scenery = Assets.Texture("Images/Table/angled"), Invitation = invitation.Node }
            .Named("table").Filling().Having(new KeptOutOfPhotos()).With(invitation);
    }
}
