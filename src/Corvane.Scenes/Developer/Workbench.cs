using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.Cameras;
using Corvane.Engine.Modelling;
using Corvane.Engine.Navigation;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// The scene "Workbench": the developers' own test pieces in the garden court. A visitor walks to a floating chair,
/// another walks on the spot at a switch, two glass doors open and close, a load test lines up figures, the tree test
/// builds its tree over the court's colliders, and two spare colour pickers stand beside the shortcuts into other
/// scenes.
/// </summary>
public static partial class Workbench
{
    // The chair sinks to a fixed height, so its visitor walks on a dais of about that height.
    const float DaisTop = 0.5f;

    static readonly Vector3 ChairAt = new(0, 1.5f, -3.3f);
    static readonly Vector3 DaisSize = new(3.4f, DaisTop, 2.6f);

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        yield return GalleryCorner.Build(load.Root);
        var site = new Site("Workbench");
        var doors = new CollisionAndView { colliders = [.. Doors(site)] };
        Dais(site);
        yield return site.Bake(load.Root.GetBelow<Atmosphere>()!);

        var (visitor, chair) = ChairVisitor();
        var models = new AddModels(() => FigureCatalogue.Staff(3));
        var walker = FigureCatalogue.Staff(4).At(new Vector3(2.1f, 0, -6.2f), yaw: 200).With(new WalkingPlayer());
        var camera = load.Root.GetBelow<Camera>(includeHidden: true)!.Owner;
        camera.Transform.Position = new Vector3(0.6f, 2.3f, -12.5f);
        camera.Transform.LookAt(new Vector3(0.6f, 1.3f, -1));
        var rig = Rig(camera, visitor);
        load.Root.With(
            new SceneObject("DataManager").With(new DataManager()),
            site.Root.With(doors),
            chair,
            visitor,
            walker,
            new SceneObject("LoadTest").With(models),
            Layer(
                "Workbench",
                order: 10,
                Tools(rig),
                Tests(doors, models, walker.Require<WalkingPlayer>(), load.Root),
                Pickers()));
    }

    /// <summary>Two glass doors in the arcade, whose colliders the door switch turns passable.</summary>
    static IEnumerable<CustomCollider> Doors(Site site)
    {
        foreach (var x in (float[])[-3.4f, 3.4f])
        {
            site.Paint(Glass).Box(new Vector3(x, 1.1f, 5.2f), new Vector3(1.6f, 2.2f, 0.05f));
            site.Paint(Navy).Box(new Vector3(x, 2.25f, 5.2f), new Vector3(1.7f, 0.1f, 0.1f));
            yield return site.Fence(x - 0.8f, 5.15f, 1.6f, 0.1f, 2.2f, isGlass: true);
        }
    }

    static void Dais(Site site)
    {
        var middle = ChairAt with { Y = DaisTop / 2, Z = ChairAt.Z - 0.6f };
        site.Paint(Stone).Box(middle, DaisSize, 0.04f);
        site.Paint(Navy).Box(middle with { Y = 0.04f }, DaisSize + new Vector3(0.06f, -DaisTop + 0.08f, 0.06f));
        site.Paint(Cyan).Box(middle with { Y = DaisTop - 0.04f, Z = middle.Z - (DaisSize.Z / 2) - 0.005f },
            new Vector3(DaisSize.X - 0.1f, 0.02f, 0.01f));
    }

    /// <summary>A seat that floats, with no legs, since it sinks and rises.</summary>
    static (SceneObject Visitor, SceneObject Chair) ChairVisitor()
    {
        var chair = new MeshBuilder();
        chair.Paint(Oak).Box(new Vector3(0, 0.08f, 0.02f), new Vector3(0.62f, 0.07f, 0.5f), 0.025f);
        chair.Paint(Navy).Box(new Vector3(0, 0.42f, 0.26f), new Vector3(0.62f, 0.66f, 0.06f), 0.025f);
        chair.Paint(Cyan).Box(new Vector3(0, 0.03f, 0.02f), new Vector3(0.46f, 0.025f, 0.36f));
        var seat = new SceneObject("Chair").At(ChairAt).With(new MeshRenderer(chair.ToMesh(), new Material()));

        var middle = ChairAt with { Y = DaisTop, Z = ChairAt.Z - 0.6f };
        var floor = new NavigationArea(Bounds.Around(middle, DaisSize with { Y = 1 }));
        var visitor = FigureCatalogue.Staff(1).At(middle + new Vector3(1.3f, 0, -0.9f));
        visitor.With(new NavigationAgent(floor), new Walking { chairT = seat.Transform });
        return (visitor, seat);
    }

    /// <summary>A fixed shot of the court, and a free look round the chair's visitor.</summary>
    static testjingtou Rig(SceneObject camera, SceneObject visitor)
    {
        var rig = new testjingtou
        {
            tp1 = new VirtualCamera { Priority = 10 },
            tp2 = new FreeLookCamera { Follow = visitor.Transform, Distance = 3.2f, Priority = 0 },
        };
        var shot = new SceneObject("Shot").With(rig.tp1);
        (shot.Transform.Position, shot.Transform.Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        camera.With(new CameraBrain());
        camera.Parent!.With(shot, new SceneObject("FreeLook").With(rig.tp2, rig));
        return rig;
    }
}
