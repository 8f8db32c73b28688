using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

/// <summary>The shops' keepers, the counters' goods and the doors that offer the shop panel, and the link billboards.
/// </summary>
static class StreetShops
{
    const float FigureScale = 0.62f;

    public static SceneObject Build(StreetBuilding building)
    {
        var shops = new SceneObject("Shops");
        for (var i = 0; i < Shops.Length; i++)
        {
            var keeper = Keeper(i + 2, building.Keepers[i]);
            shops.With(Shop(i + 2, Shops[i], keeper.Children[0].Require<Animator>()), keeper);
        }

        return shops.With(LinkBillboards());
    }

    /// <summary>The counter's zone lies before it, the door's across the doorway.</summary>
    static SceneObject Shop(int position, Spot front, Animator keeper)
    {
        var counter = new GoodsManager { id = position, animator = keeper };
        var door = new ShopDoor { shop = counter };
        return new SceneObject($"Shop{position}").At(front.Position, front.Yaw).With(
            new SceneObject("Counter").At(new Vector3(0, 0, 2.3f))
                .With(counter, new Zone { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(3, 1, 1.3f) }),
            new SceneObject("Door").At(new Vector3(0, 0, -0.6f))
                .With(door, new Zone { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(2.6f, 1, 1.2f) }));
    }

    static SceneObject Keeper(int position, Spot keeper)
    {
        var figure = FigureCatalogue.Staff(position);
        figure.Transform.LocalScale = new Vector3(FigureScale);
        return new SceneObject("Keeper").At(keeper.Position, keeper.Yaw).With(figure);
    }

    static SceneObject LinkBillboards()
    {
        var panel = LinkPanel.Build();
        var boards = new SceneObject("LinkBillboards");
        foreach (var (key, place) in StreetLayout.LinkBillboards)
        {
            boards.Add(LinkBillboard(key, place, panel.Owner));
        }

        return boards.With(panel.Owner);
    }

    static SceneObject LinkBillboard(string key, Spot place, SceneObject panel)
    {
        var name = new TextMesh { Text = $"展板 {key}", CharacterSize = 0.3f, IsBold = true, Resolution = 64 };
        var poster = new Material
        {
            Shading = Shading.Unlit,
            BaseMap = Signage.Artwork(0.75f, StreetBuilding.Accents[key[0] - 'A'], "峰会链接", "Event links"),
        };
        var face = new MeshBuilder().Panel(new Vector3(0, 1.5f, -0.03f), 1.2f, 1.6f).ToMesh();
        var stand = new MeshBuilder();
        stand.Paint(Palette.Navy).Block(0, 0.6f, 0, 1.3f, 1.8f, 0.05f).Cylinder(Vector3.Zero, 0.3f, 0.05f);
        stand.Paint(Palette.Brass).Cylinder(Vector3.Zero, 0.035f, 0.62f);
        return new SceneObject($"LinkBillboard{key}") { Tag = StreetMgr.BrowserTag }.At(place.Position, place.Yaw)
            .With(new SceneObject("Name").At(new Vector3(0, 2.7f, -0.05f)).With(name))
            .With(new MeshRenderer(stand.ToMesh(), new Material()), new MeshRenderer(face, poster))
            .With(new Zone { Center = new Vector3(0, 0.5f, -0.9f), Size = new Vector3(1.6f, 1, 1.6f) })
            .With(new trig { canvas = panel, urlName = key });
    }
}
