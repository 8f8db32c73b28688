using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>
/// Makes a space look busy: on each route a generated visitor strolls from point to point, greets at each, and gives
/// way to another after the last. They exist on this device only, so nobody bumps into them.
/// </summary>
public sealed partial class RandomPeople : Component
{
    const int RouteCount = 8;
    const float ArrivalDistance = 0.5f;
    const float LingerSeconds = 3;
    const int ArrivalEffect = 0;
    const int ThumbUpEffect = 3;
    const int BowEffect = 6;

    /// <summary>Its children are the routes, and the objects below each are that route's points.</summary>
    public SceneObject routeParents = null!;
    public readonly RandomCharacterRoute?[] randomCharactersRoutes = new RandomCharacterRoute?[RouteCount];

    /// <summary>The body of each route's visitor, by route.</summary>
    public readonly Dictionary<int, SceneObject> randomCharacters = [];

    /// <summary>Name labels, by route. Seat zones add those of their seated visitors, under higher keys.</summary>
    public readonly Dictionary<int, SceneObject> randomCharactersName = [];
    public ChangeCloth changeCloth = null!;

    static readonly WeakInstance<RandomPeople> Latest = new();

    public static RandomPeople? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Reads the routes from the scene.</summary>
    public void RotuteInit(int routeCount)
    {
        for (var i = 0; i < Math.Min(Math.Min(routeCount, RouteCount), routeParents.Children.Count); i++)
        {
            var points = GetChildrenHelper.GetAllChildrenInOneGradeT(routeParents.Children[i].Transform);
            randomCharactersRoutes[i] = new RandomCharacterRoute(points);
        }
    }

    public void SetRandomPeopleNickNameActive()
    {
        foreach (var label in randomCharactersName.Values)
        {
            label.IfAlive()?.Active = Global.isShowNickName;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        changeCloth = ChangeCloth.Instance!;
        RotuteInit(RouteCount);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < RouteCount; i++)
        {
            if (randomCharactersRoutes[i] is { routePoints.Count: > 0 } route)
            {
                Stroll(i, route);
            }
        }
    }

    static void PlayEffect(SceneObject root, int index) =>
        root.NthBelow<ParticleEmitter>(index)?.Play();

    static void Greet(SceneObject root, Animator animator)
    {
        animator.SetBool("walk", false);
        switch (Random.Shared.Next(4))
        {
            case 0:
                animator.Play("Bow");
                PlayEffect(root, BowEffect);
                break;
            case 1:
                animator.Play("Wave");
                break;
            case 2:
                animator.Play("ThumbUp");
                PlayEffect(root, ThumbUpEffect);
                break;
        }
    }

    void Stroll(int index, RandomCharacterRoute route)
    {
        if (!route.isUsed)
        {
            GenerateRandomCharacter(index);
            (route.isUsed, route.pointFlag) = (true, 0);
        }

        var body = randomCharacters[index];
        var (root, animator) = (body.Parent!.Parent!, body.Require<Animator>());
        var (walker, target) = (root.Transform, route.routePoints[route.pointFlag].Position);
        if (walker.Position != target)
        {
            walker.LookAt(target);
        }

        if (route.isMoving)
        {
            animator.SetBool("walk", true);
            walker.Position = Motion.Toward(walker.Position, target, Time.Delta);
            if (Vector3.Distance(walker.Position, target) < ArrivalDistance)
            {
                (route.isMoving, route.addFlag, route.timer) = (false, true, Time.Now);
            }

            return;
        }

        // The pause is drawn afresh in every frame, so most end a little after five seconds.
        route.isMoving = Time.Now > route.timer + float.Lerp(5, 20, Random.Shared.NextSingle());
        if (route.addFlag)
        {
            if (!route.isMoving)
            {
                Greet(root, animator);
            }

            route.pointFlag++;
            route.addFlag = false;
        }

        if (route.pointFlag == route.routePoints.Count)
        {
            PlayEffect(root, ArrivalEffect);
            root.DestroyAfter(LingerSeconds);
            randomCharacters.Remove(index);
            randomCharactersName.Remove(index);
            route.isUsed = false;
        }
    }
}
