using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Corvane.Engine.Modelling;

/// <summary>Shapes that never move. Baking lights them, and merges them by material into chunks to cull.</summary>
/// <param name="name">Names the object and its file in the <see cref="LightCache"/>.</param>
public class Scenery(string name) : MeshBuilder
{
    // Raise this with any change to the baker that changes its results.
    const int BakerVersion = 2;

    readonly List<Lamp> lamps = [];
    readonly List<GroundLight> grounds = [];

    public SceneObject Root { get; } = new(name);

    public float ChunkSize { get; init; } = 14;

    /// <summary>The main floor's light, if it is baked into a picture.</summary>
    public GroundLight? Ground
    {
        get => grounds.FirstOrDefault();
        init => grounds.AddRange(value is null ? [] : [value]);
    }

    /// <summary>Bakes a picture for a further floor, such as a terrace.</summary>
    public GroundLight AddGround(GroundLight ground)
    {
        grounds.Add(ground);
        return ground;
    }

    public void Light(Vector3 position, Color color, float range) =>
        lamps.Add(new Lamp(Vector3.Transform(position, Frame), color, range));

    /// <summary>For a scene builder to yield: bakes on other threads, then adds the chunks to the root.</summary>
    public Wait Bake(Atmosphere air) => Wait.For(Baking(air));

    /// <summary>The same, while the caller waits.</summary>
    public void BakeNow(Atmosphere air) => Prepare(air, LightCache.PathOf(name))();

    IEnumerable<Wait> Baking(Atmosphere air)
    {
        var path = LightCache.PathOf(name);
        var work = Task.Factory.StartNew(() => Prepare(air, path), TaskCreationOptions.LongRunning);
        yield return Wait.For(work);
        work.GetAwaiter().GetResult()();
    }

    /// <summary>Does the work that any thread may do, and returns the rest.</summary>
    Action Prepare(Atmosphere air, string path)
    {
        var chunks = Faces.GroupBy(face => (face.Finish.Material, face.Finish.Layer, CellOf(face))).ToArray();
        var key = Fingerprint(air, chunks);
        if (LightCache.Read(path, key) is not { } bake)
        {
            var probe = new LightProbe(new Occluders(this), air, lamps);

            // One core is left to the loading screen.
            var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
            var meshes = new Mesh[chunks.Length];
            Parallel.For(0, chunks.Length, threads, i => meshes[i] = BakeChunk(chunks[i], probe));
            bake = new LightCache.Bake(meshes, [.. grounds.Select(ground => ground.Bake(probe, threads))]);
            LightCache.Write(path, key, bake);
        }

        return () =>
        {
            foreach (var (ground, pixels) in grounds.Zip(bake.Grounds))
            {
                ground.Material.BaseMap = new Texture(ground.Width, ground.Height, PixelFormat.Rgba32, pixels);
            }

            var sheet = new MeshSheet();
            foreach (var (mesh, (material, layer, _)) in bake.Chunks.Zip(chunks.Select(chunk => chunk.Key)))
            {
                sheet.Add(mesh);
                Root.Add(new SceneObject("Chunk") { Layer = layer }.With(new MeshRenderer(mesh, material)));
            }
        };
    }

    Mesh BakeChunk(IEnumerable<Face> faces, LightProbe probe)
    {
        var baker = new ChunkBaker(probe);
        var ground = grounds.Find(ground => ground.Material == faces.First().Finish.Material);
        foreach (var (a, b, c, finish) in faces)
        {
            if (ground is not null)
            {
                baker.Keep(ground.Mapped(Vertices[a]), ground.Mapped(Vertices[b]), ground.Mapped(Vertices[c]));
            }
            else
            {
                baker.Add(Vertices[a], Vertices[b], Vertices[c], finish);
            }
        }

        return baker.ToMesh();
    }

    /// <summary>Roofs get cells of their own, since a level camera seldom sees those nearby.</summary>
    Vector3 CellOf(Face face)
    {
        var center = (Vertices[face.A].Position + Vertices[face.B].Position + Vertices[face.C].Position) / 3;
        return Vector3.Round(center / ChunkSize);
    }

    byte[] Fingerprint(Atmosphere air, IEnumerable<IEnumerable<Face>> chunks)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Put<T>(params ReadOnlySpan<T> items) where T : struct => hash.AppendData(MemoryMarshal.AsBytes(items));
        Put(BakerVersion);
        Put(air.ToSun, air.Sunlight.Rgb, air.LightFromAbove.Rgb, air.LightFromBelow.Rgb);
        grounds.ForEach(ground => Put((ground.Extent, ground.Width, ground.Height)));
        Put<Lamp>(CollectionsMarshal.AsSpan(lamps));
        Put<Vertex>(CollectionsMarshal.AsSpan(Vertices));
        foreach (var chunk in chunks)
        {
            var material = chunk.First().Finish.Material;
            Put(chunk.Count(), (int)material.Shading, grounds.FindIndex(ground => ground.Material == material));
            Put<(int, int, int, float)>([.. chunk.Select(face =>
                (face.A, face.B, face.C, face.Finish.BlocksLight ? face.Finish.Grain : -face.Finish.Grain))]);
        }

        return hash.GetHashAndReset();
    }
}
