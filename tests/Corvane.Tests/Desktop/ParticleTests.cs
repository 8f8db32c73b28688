/*
 * Plays emitters one unit in front of the camera and checks their picture, their running time and
 * the memory they take. Finished or destroyed emitters leave their meshes and particles as spares
 * for later ones, so a test's outcome can depend on what ran before it. The memory checks
 * therefore let the buffers come into being first and compare the thread's allocated bytes only
 * afterwards.
 */
namespace Corvane.Tests.Desktop;

public sealed class ParticleTests : RendererTest
{
    /// <summary>
    /// Turned by a quarter, so a particle that kept the emitter's direction would be seen edge-on.
    /// </summary>
    static ParticleEmitter Emitter(ParticleStyle style) =>
        Scene.Add(new SceneObject("Effect").At(new Vector3(0, 0, 1), yaw: 90)).Add(new ParticleEmitter(style));

    [Fact]
    public void ABurstFacesTheCameraFliesAndEnds()
    {
        var emitter = Emitter(new ParticleStyle
        {
            Sprite = ParticleSprites.Star,
            Colors = [Red],
            Size = 0.5f,
            Velocity = Vector3.UnitY,
            Scatter = 0,
        });
        emitter.Play();
        Pass(0.5);
        // Half a second at one unit per second puts the star 0.5 above the middle, at 75 of 100.
        // It reaches only 0.25 down from there, so the middle is black again.
        Shows(Red, y: 75);
        Shows(Color.Black);

        Pass(0.8);
        Assert.False(emitter.IsPlaying);
        Shows(Color.Black, y: 75);
    }

    [Fact]
    public void AStreamAllocatesNothingAndRunsOutOnceStopped()
    {
        var emitter = Emitter(new ParticleStyle { Burst = 0, Rate = 50, Duration = float.PositiveInfinity });
        emitter.Play();
        // Time for the stream to reach its full number of particles, after which no buffer needs
        // to grow.
        Pass(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Pass(1);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(emitter.Count, 40, 61);

        emitter.Stop();
        Pass(0.5);
        // Stop ends only the supply; particles already in flight live out their time.
        Assert.True(emitter.IsPlaying);
        Pass(0.8);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AFinishedEffectHandsItsMeshAndParticlesToTheNextAndTheNextShowsItself()
    {
        var style = new ParticleStyle { Colors = [Red], Size = 0.5f, Velocity = Vector3.Zero, Scatter = 0, Burst = 5 };
        var (first, second) = (Emitter(style), Emitter(style));
        first.Play();
        Pass(0.3);
        // Taken while the effect still plays, as the mesh is given up when it ends.
        var mesh = first.Owner.Require<MeshRenderer>().Mesh;
        Pass(1.2);
        Assert.False(first.IsPlaying);
        Shows(Color.Black);

        // The second plays where the first stood, so its picture is its own and not a leftover of the first.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        second.Play();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Pass(0.3);
        Assert.Same(mesh, second.Owner.Require<MeshRenderer>().Mesh);
        Shows(Red);
        // Otherwise the first would draw the mesh it no longer owns.
        Assert.False(first.Owner.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void AnEffectReservedAgainOnEachVisitFindsTheSparesOfTheLastVisit()
    {
        // A size of its own, which no other test's spares serve.
        var style = new ParticleStyle { Burst = 0, Rate = 37, Lifetime = 1, Duration = float.PositiveInfinity };
        for (var visit = 0; visit < 3; visit++)
        {
            var effects = Enumerable.Range(0, 6).Select(_ => Emitter(style)).ToList();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            effects.ForEach(effect => effect.Reserve());
            // Reserving twice must not take a second set, or six effects would use up more spares
            // than the last visit left.
            effects.ForEach(effect => effect.Reserve());
            // The first visit may allocate, as no spares exist yet.
            Assert.True(visit == 0 || allocated == GC.GetAllocatedBytesForCurrentThread(), $"Visit {visit} made more.");

            effects.ForEach(effect => effect.Play());
            Pass(0.1);
            Assert.All(effects, effect => Assert.True(effect.IsPlaying));
            // Destroyed in mid-play, without Stop, the effects must still leave their spares.
            effects.ForEach(effect => effect.Owner.Destroy());
        }
    }
}
