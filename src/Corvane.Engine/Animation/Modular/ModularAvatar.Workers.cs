namespace Corvane.Engine.Animation;

// Joining and shaping a figure takes some half a megabyte and a few milliseconds. A visitor who walks into view should
// cost the frame neither, so the figure is made on a worker and shown a frame or a few later.
public sealed partial class ModularAvatar
{
    // A hall's worth of figures arrives at once, and must leave cores for the frames.
    static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    Task<Fitting>? pending;

    // Until its first body is shown nothing of the figure is drawn, since a shadow or a name with nobody above it
    // would look wrong.
    List<MeshRenderer>? veiled;

    /// <summary>A <see cref="RebuildSoon"/> is still on its way.</summary>
    public bool IsBuilding => pending is not null;

    /// <summary>
    /// Rebuilds on a worker. Until it is done the figure shows what it showed before, or nothing; a later rebuild of
    /// either kind replaces this one.
    /// </summary>
    public void RebuildSoon()
    {
        if (renderer is null && veiled is null)
        {
            veiled = Owner.AllBelow<MeshRenderer>();
            veiled.RemoveAll(static part => !part.Enabled);
            veiled.ForEach(static part => part.Enabled = false);
        }

        var fitting = new Fitting(Race, Worn(), new Dictionary<string, float>(shapes));
        var work = pending = Workers.StartNew(fitting.Make);
        Run(ShowWhenDone(work));
    }

    /// <summary>Waits for a rebuild that is on its way, and shows it now.</summary>
    public void FinishBuilding()
    {
        if (pending is { } work)
        {
            pending = null;
            Show(work.Result);
        }
    }

    IEnumerable<Wait> ShowWhenDone(Task<Fitting> work)
    {
        yield return Wait.For(work);
        if (pending == work)
        {
            pending = null;
            Show(work.Result);
        }
    }

    void Show(Fitting fitting) => Show(fitting.Race, fitting.Model!, (fitting.Levels!, fitting.Weights!));

    void Unveil()
    {
        foreach (var part in veiled ?? [])
        {
            part.IfAlive()?.Enabled = true;
        }

        veiled = null;
    }

    /// <summary>What a worker makes of a figure: nothing in it is shared with the scene until it is shown.</summary>
    sealed class Fitting(Race race, Recipe[] worn, Dictionary<string, float> shapes)
    {
        public Race Race => race;

        public Model? Model { get; private set; }

        public Vertex[][]? Levels { get; private set; }

        public float[]? Weights { get; private set; }

        public Fitting Make()
        {
            Model = Model.Join(Array.ConvertAll(worn, recipe => recipe.For(race)));
            Weights = WeightsOf(race, shapes, Model.ShapeNames);
            Levels = SkinnedRenderer.Shape(Model, Weights);
            return this;
        }
    }
}
