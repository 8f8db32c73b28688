namespace Corvane.Engine;

/// <summary>
/// Sprites that face the main camera and move with the emitter's object, drawn as one mesh. An emitter holds a mesh and
/// its particles only while it plays, and hands them on to the next of its size when it is done, so a scene may have
/// hundreds and a crowd that greets and cheers makes no garbage. Both are used on the main thread only.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];
    static readonly Mesh NoMesh = new([], []);
    static readonly Dictionary<int, Stack<Mesh>> SpareMeshes = [];
    static readonly Dictionary<int, int[]> SharedIndices = [];
    static readonly Dictionary<int, Stack<List<Particle>>> SpareParticles = [];

    // How many shown emitters of each size hold a reservation. The spares of a size are made up to that count and no
    // further, so a scene that reserves again on each visit finds those that its last visit gave back.
    static readonly Dictionary<int, int> Reservations = [];

    // Holds none, and is never added to.
    static readonly List<Particle> NoParticles = [];

    List<Particle> particles = NoParticles;
    MeshRenderer? sprites;
    float secondsLeft;
    float owed;
    bool isReserving;

    public bool PlaysWhenShown { get; init; }

    /// <summary>It is emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;

    public int Count => particles.Count;

    /// <summary>Emitters on the object's children are part of the same effect, and play too.</summary>
    public void Play()
    {
        secondsLeft = style.Rate > 0 ? style.Duration : 0;
        Emit(style.Burst);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<ParticleEmitter>()?.Play();
        }
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => secondsLeft = 0;

    /// <summary>
    /// Has a mesh and particles wait for an emitter of this size ahead of its first play, so that play makes none. The
    /// reservation lasts while the emitter is shown; one that is not reserves nothing.
    /// </summary>
    public void Reserve()
    {
        if (!IsRunning)
        {
            return;
        }

        if (!isReserving)
        {
            isReserving = true;
            Reservations[style.Capacity] = Reservations.GetValueOrDefault(style.Capacity) + 1;
        }

        var (meshes, lists) = (Spares(style.Capacity), ParticleSpares(style.Capacity));
        var wanted = Reservations[style.Capacity];
        while (meshes.Count < wanted)
        {
            meshes.Push(NewMesh(style.Capacity));
        }

        while (lists.Count < wanted)
        {
            lists.Push(new List<Particle>(style.Capacity));
        }
    }

    protected override void OnShow()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnHide()
    {
        Stop();
        particles.Clear();
        GiveBack();
        if (isReserving)
        {
            isReserving = false;
            Reservations[style.Capacity]--;
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        particles.RemoveAll(static particle => Time.Elapsed - particle.Birth >= particle.Lifetime);
        var emitting = Math.Min(secondsLeft, Time.Delta);
        secondsLeft -= emitting;
        owed += emitting * style.Rate;
        Emit((int)owed);
        owed %= 1;

        if (particles.Count == 0)
        {
            GiveBack();
            return;
        }

        sprites ??= Owner.Add(NewSprites());
        if (sprites.Mesh == NoMesh)
        {
            sprites.Mesh = Spares(style.Capacity).TryPop(out var spare) ? spare : NewMesh(style.Capacity);
        }

        sprites.Enabled = true;
        LayOut(sprites.Mesh);
    }

    static Stack<Mesh> Spares(int capacity) =>
        SpareMeshes.TryGetValue(capacity, out var spares) ? spares : SpareMeshes[capacity] = new Stack<Mesh>();

    static Stack<List<Particle>> ParticleSpares(int capacity) => SpareParticles.TryGetValue(capacity, out var spares)
        ? spares
        : SpareParticles[capacity] = new Stack<List<Particle>>();

    static Mesh NewMesh(int capacity)
    {
        if (!SharedIndices.TryGetValue(capacity, out var indices))
        {
            indices = SharedIndices[capacity] = [.. Enumerable.Range(0, capacity)
                .SelectMany(quad => QuadIndices.Select(i => (quad * 4) + i))];
        }

        return new Mesh(new Vertex[capacity * 4], indices);
    }

    void GiveBack()
    {
        if (sprites is { } shown && shown.Mesh != NoMesh)
        {
            Spares(style.Capacity).Push(shown.Mesh);
            (shown.Mesh, shown.Enabled) = (NoMesh, false);
        }

        if (particles != NoParticles)
        {
            ParticleSpares(style.Capacity).Push(particles);
            particles = NoParticles;
        }
    }

    static float Between(float low, float high) => float.Lerp(low, high, Random.Shared.NextSingle());

    static Vector3 InUnitCube() => new(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));

    void Emit(int count)
    {
        if (count > 0 && particles == NoParticles)
        {
            particles = ParticleSpares(style.Capacity).TryPop(out var spare)
                ? spare
                : new List<Particle>(style.Capacity);
        }

        for (var left = Math.Min(count, style.Capacity - particles.Count); left > 0; left--)
        {
            particles.Add(new Particle(
                Time.Elapsed,
                style.Lifetime * Between(0.7f, 1),
                style.Area * InUnitCube(),
                style.Velocity + (Vector3.Normalize(InUnitCube()) * style.Scatter * Between(0.4f, 1)),
                style.Size * Between(0.7f, 1.2f),
                float.DegreesToRadians(style.Spin) * Between(-1, 1),
                style.Colors[Random.Shared.Next(style.Colors.Count)]));
        }
    }

    MeshRenderer NewSprites() => new(
        NoMesh,
        new Material
        {
            Shading = Shading.Unlit,
            Blending = style.Blending,
            BaseMap = style.Sprite,
            IsDoubleSided = true,
        });

    void LayOut(Mesh mesh)
    {
        var facing = Quaternion.Inverse(Transform.Rotation) * (Camera.Main?.Transform.Rotation ?? Quaternion.Identity);
        var next = 0;
        foreach (var particle in particles)
        {
            var age = (float)(Time.Elapsed - particle.Birth);
            var spent = age / particle.Lifetime;
            var center = particle.Origin + (particle.Velocity * age) + (style.Acceleration * (age * age / 2));
            var turn = facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Spin * age);

            // A particle swells in the first eighth of its life, and fades in the last third.
            var size = particle.Size * Math.Min(1, spent * 8);
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - spent) * 3));
            foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            {
                var corner = Vector3.Transform(new Vector3(uv.X - 0.5f, 0.5f - uv.Y, 0) * size, turn);
                mesh.Vertices[next++] = new Vertex(center + corner, Vector3.UnitY, uv, color);
            }
        }

        // The spare quads shrink to a point among the others, where they neither show nor widen the bounds.
        mesh.Vertices.AsSpan(next).Fill(mesh.Vertices[0]);
        mesh.NoteChange();
    }
}
