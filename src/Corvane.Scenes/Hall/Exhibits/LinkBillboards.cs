/*
 * Builds two signs near the front desk and the one link panel they share. Each sign has a zone in
 * front of it and a trig that refers to the panel's owner; the hall manager receives the panel and
 * the group of signs. The group starts hidden, and the panel is its sibling, not its child, so
 * switching the signs does not switch the panel.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Props;

namespace Corvane.Scenes.Hall;

/// <summary>
/// Signs that offer the event's link. The operator can switch them off, so they have no colliders.
/// </summary>
static class LinkBillboards
{
    static readonly Spot[] Places =
        [new(17.4f, HallLayout.FloorY, 6.4f, 100), new(17.4f, HallLayout.FloorY, -6.4f, 80)];

    public static SceneObject Build(HallMgr hall)
    {
        var panel = hall.mybrower = LinkPanel.Build();
        var poster = new Material
        {
            Shading = Shading.Unlit,
            BaseMap = Signage.Artwork(0.75f, Color.Hex(0x2F8F9D), "活动官网", "Event website"),
        };
        // The board is 0.04 thick, so its front is at -0.02 and the poster lies just before it.
        var face = new MeshBuilder().Panel(new Vector3(0, 0.85f, -0.025f), 0.6f, 0.8f).ToMesh();
        var stand = new MeshBuilder();
        stand.Paint(Palette.Navy).Block(0, 0.42f, 0, 0.66f, 0.86f, 0.04f).Cylinder(Vector3.Zero, 0.2f, 0.04f);
        stand.Paint(Palette.Brass).Cylinder(Vector3.Zero, 0.025f, 0.45f);
        stand.Paint(Palette.Cyan);
        // The ring reaches from z -1.23 to -0.27 and 0.48 to either side, just within the sign's
        // zone, which spans -1.25 to 0.05 and 0.5 to either side. Move them together.
        using (stand.At(new Vector3(0, 0.012f, -0.75f)))
        {
            stand.Sector(0.42f, 0.48f, 0, 32);
        }

        var frame = stand.ToMesh();
        hall.browserGroup = new SceneObject("LinkBillboards").With([.. Places.Select(Billboard)]).Hidden();
        return new SceneObject("Links").With(hall.browserGroup, panel.Owner);

        SceneObject Billboard(Spot place) => new SceneObject("LinkBillboard").At(place.Position, place.Yaw)
            .With(new MeshRenderer(frame, new Material()), new MeshRenderer(face, poster))
            .With(new Zone { Center = new Vector3(0, 0.5f, -0.6f), Size = new Vector3(1, 1, 1.3f) })
            .With(new trig { canvas = panel.Owner });
    }
}
