using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.Engine.Animation;
using Corvane.Protocol.Api;
using Corvane.Scenes.Figures;

namespace Corvane.Benchmarks;

/// <summary>
/// 200 visitors, all in view, a third of them walking and a third seated. Name labels are off, as they are until a
/// visitor asks for them; a further figure gives the cost with all of them on.
/// </summary>
public sealed class AvatarsBenchmark : Benchmark
{
    const double FrameSeconds = 1.0 / 60;

    public override string Name => "avatars";

    public override void Run()
    {
        using var host = DesktopHost.OpenOffscreen();
        Runtime.Start(new RuntimeOptions());
        Scene.Add(new SceneObject("Camera").At(new Vector3(0, 4, -30))).Add(new Camera());
        var cloth = Scene.Add(new SceneObject("Cloth")).Add(FigureCatalogue.Fill(new ChangeCloth()));
        for (var id = 1; id <= 200; id++)
        {
            var figure = Visitor(cloth, id).At(new Vector3((id % 20) - 9.5f, 0, id / 20 * 1.5f), yaw: 180);
            figure.GetBelow<Animator>()!.SetBool(id % 3 == 0 ? "walk" : "sit", id % 3 < 2);
        }

        // Each figure takes its height and weight 2 s after it is built.
        Action submit = () => host.SubmitOnly();
        Action frame = () => Runtime.Step(submit);
        while (Time.Now < 6)
        {
            frame();
        }

        using (host.HoldContext())
        {
            // As the window's frames do, these keep the context rather than borrow it for each one.
            Report("cpu_share", Share(frame));
            cloth.SetNickNameActive();
            Report("cpu_share_with_labels", Share(frame));
        }

        var bytes = BytesPerCall(frame, calls: 300);
        var builds = Enumerable.Range(201, 120).Select(id => Seconds(() => Visitor(cloth, id))).ToList();
        Report("build_share", Median(builds.Skip(40)) / FrameSeconds);
        Report("steady_frame_bytes", bytes);

        // What the main thread allocates for a visitor who comes into view, until the figure shows, with the labels
        // off again as a space starts. The first few grow the renderer's batches for the larger crowd, once.
        cloth.SetNickNameActive();
        var next = 320;
        Action arrive = () =>
        {
            var avatar = Visitor(cloth, ++next).GetBelow<ModularAvatar>()!;
            while (avatar.IsBuilding)
            {
                frame();
            }
        };
        BytesPerCall(arrive, calls: 10);
        Report("build_bytes", BytesPerCall(arrive, calls: 30));
        Runtime.Stop();
    }

    static double Share(Action frame) => Median(Enumerable.Range(0, 300).Select(_ => Seconds(frame))) / FrameSeconds;

    static SceneObject Visitor(ChangeCloth cloth, int id)
    {
        var profile = Global.dicUserInfoHall[id] = new UserInfoHall
        {
            id = id,
            nick_name = $"访客{id}",
            sex = id % 6 < 3 ? 1 : 2,
            top_id = id % 6,
            hair_id = id % 6,
            skin_colour = id % 5,
            height = id % 101,
            body_shape = id * 7 % 101,
            shirts_colour = $"{id / 6 % 3}",
            pants_colour = $"{id / 18 % 3}",
        };
        return cloth.InitCharacterHall(id, profile);
    }
}
