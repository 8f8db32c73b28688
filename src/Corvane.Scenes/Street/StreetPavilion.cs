using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Animation;
using Corvane.Engine.Media;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

/// <summary>
/// The pavilion's keeper and dialog, its screens and their players, and the seats of its cinema. Two seats in three
/// hold a generated visitor while the visitor is inside.
/// </summary>
static class StreetPavilion
{
    /// <summary>The players of the two big screens and the desk screens, on the street manager.</summary>
    public static VideoScreen Films(StreetBuilding building, StreetMgr street)
    {
        street.MeshBillboard = building.PavilionLogo;
        street._defaultTexture = Signage.Artwork(16 / 9f, Color.Hex(0x4A74D8), "远见馆", "The Vista Pavilion");
        (street.OstrelDesk1, street.OstrelDesk2, street.OstrelDesk3, street.OstrelDesk4) =
            (building.DeskScreens[0], building.DeskScreens[1], building.DeskScreens[2], building.DeskScreens[3]);
        var players = building.PavilionScreens.Select(screen =>
        {
            // OstrelVolum alone sets what is heard, and until it first looks the clip is silent, so not decoded unseen.
            var player = new ClipPlayer { Volume = 0 };
            player.Surfaces.Add(new MaterialSurface(screen, asBase: true, asEmission: false));
            screen.Owner.With(player, new OstrelVolum { ostrelVideo = player });
            return player;
        }).ToArray();
        (street.VideoPlayerOstrelScreen, street.VideoPlayerOstrelScreen2) = (players[0], players[1]);
        var films = new VideoScreen
        {
            imgLoading = Signage.Artwork(16 / 9f, Color.Hex(0x9670CF), "正在载入", "Loading"),
            vp = players[0],
            vpFull = players[1],
        };
        building.PavilionScreens[0].Owner.With(films);
        return films;
    }

    public static SceneObject Build(StreetBuilding building, StreetMgr street, StreetUIMgr hud, SceneObject loading)
    {
        var dialog = StreetPanels.PavilionPrompt(loading, hud.videolisCanvas);
        var figure = FigureCatalogue.Staff(1);
        figure.Transform.LocalScale = new Vector3(0.62f);
        var keeper = new SceneObject("ExhibitionKeeper").At(PavilionKeeper.Position, PavilionKeeper.Yaw).With(figure)
            .With(new SceneObject("Zone").At(new Vector3(0, 0, 2.2f))
                .With(new ExhibitionKeeper { animator = figure.Require<Animator>() },
                    new Zone { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(3, 1, 1.4f) }));
        var seats = new SceneObject("Seats");
        foreach (var (i, seat) in building.CinemaSeats.Index())
        {
            seats.Add(Seat(seat, isFake: i % 3 != 0));
        }

        return new SceneObject("Pavilion").With(keeper, dialog.Owner, seats.With(new SitTriggerMgr()));
    }

    /// <summary>The zone covers the chair, which has no collider, so that a visitor can step in from any side.
    /// </summary>
    static SceneObject Seat(Spot seat, bool isFake)
    {
        var target = new SceneObject("Target");
        var zone = new Zone { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(0.9f, 1, 0.8f) };
        return new SceneObject(isFake ? "FakeSeat" : "Seat").At(seat.Position, seat.Yaw)
            .With(target)
            .With(zone, new SitTrigger
            {
                target = target.Transform,
                isFake = isFake,
                fixedPose = seat.Exact.PoseAt(BitVector3.Zero, 0),
            });
    }
}
