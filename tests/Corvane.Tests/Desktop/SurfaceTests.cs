/*
 * Draws surfaces through the shared test renderer and checks pixels, draw calls, card memory and
 * allocations. Most tests build a scene with Show, draw it with Shows or DrawOffscreen, change one
 * thing and draw again. The renderer and its counters outlive a single test, so tests that count
 * pictures call ForgetEarlierPictures first and compare differences. Photos pass through several
 * states: a copy of their own, a shared layer that takes time to make, and pixels that are let go
 * and made again. Clock is moved by hand for idle times, while waits for background work use real
 * time.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Desktop.Rendering;
using Corvane.Tests.Support;
using SkiaSharp;

namespace Corvane.Tests.Desktop;

public sealed class SurfaceTests : RendererTest
{
    /// <summary>
    /// With a base of 0.8 and light of 0.25, Unlit keeps 0.8, Baked doubles its light for 0.8 *
    /// 0.25 * 2 = 0.4, and Lit adds the sun for 0.8 * (0.5 + 0.25) = 0.6. The blue emission of 0.5
    /// is added unchanged in each case.
    /// </summary>
    [Theory]
    [InlineData(Shading.Unlit, 0.8f)]
    [InlineData(Shading.Baked, 0.4f)]
    [InlineData(Shading.Lit, 0.6f)]
    public void EachShadingTakesItsOwnLightAndAddsEmission(Shading shading, float red)
    {
        var dim = new Color(0.25f, 0.25f, 0.25f);
        Camera.Owner.Add(new Atmosphere
        {
            ToSun = -Vector3.UnitZ,
            Sunlight = dim * 2,
            LightFromAbove = dim,
            LightFromBelow = dim,
        });
        var square = Show(new Material { Shading = shading, BaseColor = Red * 0.8f, Emission = Blue * 0.5f });
        foreach (ref var vertex in square.Mesh.Vertices.AsSpan())
        {
            vertex.Light = dim;
        }

        Shows(new Color(red, 0, 0.5f));
    }

    [Fact]
    public void BlendedSurfacesGoFromFarToNearAndHideBehindOpaqueOnes()
    {
        Material Veil(Color color) => new() { Shading = Shading.Unlit, Blending = Blending.Alpha, BaseColor = color };
        // The near veil is added before the far one, so drawing in the order of adding would give
        // another colour.
        Show(Veil(Red.WithAlpha(0.5f)), z: 1);
        var far = Show(Veil(Green.WithAlpha(0.5f)), z: 2);
        Show(Unlit(Blue), z: 3);
        Show(Veil(Color.White), z: 4);
        // Blue under half green is (0, 0.5, 0.5), and half red over that is (0.5, 0.25, 0.25). The
        // white veil at z = 4 lies behind the opaque blue and adds nothing.
        Shows(new Color(0.5f, 0.25f, 0.25f));

        // Additive green leaves the blue whole, (0, 0.5, 1), so half red over it now keeps 0.5 of
        // blue.
        far.Material.Blending = Blending.Additive;
        Shows(new Color(0.5f, 0.25f, 0.5f));
    }

    [Fact]
    public void CopiesOfOneSmallMeshAreEachDrawnInTheirOwnPlace()
    {
        // A crowd's shadows: one mesh and one material, drawn together. A mirrored copy is drawn on its own.
        var (mesh, veil) = (Square(0.4f), new Material { Shading = Shading.Unlit, Blending = Blending.Alpha });
        veil.BaseColor = Green;
        Vector3[] places =
            [new(-0.5f, 0.5f, 1), new(0.5f, 0.5f, 1), new(-0.5f, -0.5f, 1), new(0.5f, -0.5f, 1), new(0, -0.5f, 1)];
        var copies = places.Select(place => Show(veil, mesh: mesh).Owner.At(place)).ToList();
        // Turned by 45 degrees, the square reaches about 14 pixels up from its middle instead of
        // 10. Pixel (75, 86) is therefore green, though an upright copy would end at 85.
        copies[1].Transform.LocalEuler = new Vector3(0, 0, 45);
        copies[4].Transform.LocalScale = new Vector3(-1, 1, 1);
        foreach (var (x, y) in new[] { (25, 75), (75, 75), (25, 25), (75, 25), (50, 25), (75, 86) })
        {
            Shows(Green, x, y);
        }

        Shows(Color.Black, 50, 50);
        Shows(Color.Black, 86, 86);
        // Taking out the first copy must not shift the places of those that remain.
        copies[0].Active = false;
        Shows(Color.Black, 25, 75);
        Shows(Green, 25, 25);
    }

    [Fact]
    public void CopiesOfASmallOpaqueMeshAmongOtherThingsAreDrawnAsOne()
    {
        // A seated crowd's hair: the copies lie at every distance, between the chairs.
        var (hair, chair) = (Square(0.1f), Square(0.1f));
        var (dark, wood) = (Unlit(Red), Unlit(Blue));
        for (var i = 0; i < 6; i++)
        {
            // The depths alternate, 1, 1.5, 2, 2.5 and so on. Drawing strictly by distance would
            // change material at each step and take twelve calls instead of two.
            Show(dark, z: 1 + i, mesh: hair).Owner.Transform.LocalPosition += new Vector3(-0.2f, 0, 0);
            Show(wood, z: 1.5f + i, mesh: chair).Owner.Transform.LocalPosition += new Vector3(0.2f, 0, 0);
        }

        Assert.Equal(2, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Red, 40, 50);
        Shows(Blue, 57, 50);
    }

    [Fact]
    public void ManyCopiesOfAMeshWithManyTrianglesToAVertexAreDrawnAsOne()
    {
        // A closed surface, such as a contact shadow, has more than three corners of triangles to each vertex.
        var square = Square(0.5f);
        // 24 indices on 4 vertices make six to a vertex. The 1,500 copies come to 36,000 indices
        // on 6,000 vertices, and must still fit one call.
        int[] fourfold = [.. square.Indices, .. square.Indices, .. square.Indices, .. square.Indices];
        var folded = new Mesh(square.Vertices, fourfold);
        var red = Unlit(Red);
        for (var i = 0; i < 1500; i++)
        {
            Show(red, z: 1 + (i * 0.001f), mesh: folded);
        }

        Assert.Equal(1, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Red);
    }

    [Fact]
    public void ABackIsDrawnOnlyIfDoubleSidedAndAMirroredFrontStaysAFront()
    {
        var square = Show(Unlit(Red));
        // A negative scale turns the winding of the triangles round, so the renderer has to allow
        // for it or the front would be culled as a back.
        square.Transform.LocalScale = new Vector3(-1, 1, 1);
        Shows(Red);
        square.Transform.LocalEuler = new Vector3(0, 180, 0);
        Shows(Color.Black);
        square.Material.IsDoubleSided = true;
        Shows(Red);
    }

    [Fact]
    public void ATextureStandsUprightAndFollowsItsChanges()
    {
        // Rows are stored from the top: red first, then green.
        var picture = new Texture(1, 2, PixelFormat.Rgb24, [255, 0, 0, 0, 255, 0]);
        Show(new Material { Shading = Shading.Unlit, BaseMap = picture });
        Shows(Red, y: 70);
        Shows(Green, y: 30);

        // Byte 5 is the blue of the second pixel, so green becomes (0, 1, 1). The renderer is told
        // which row changed by NoteChange.
        picture.Pixels[5] = 255;
        picture.NoteChange(firstRow: 1, rowCount: 1);
        Shows(new Color(0, 1, 1), y: 30);

        // Replace also changes the size, from two rows to one, and needs no separate NoteChange;
        // the upper half now shows the new single pixel.
        picture.Replace(1, 1, [0, 0, 255]);
        Shows(Blue, y: 70);
    }

    [Fact]
    public void APictureThatCanBeMadeAgainLetsGoOfItsPixelsOnceShownAndMakesThemWhenRead()
    {
        var drawn = Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.Lime));
        var decoded = Texture.Decode(drawn.EncodePng());
        var handMade = Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.Lime));
        // A pixel written by hand would be lost if the callback drew the picture again, so this
        // one cannot be released.
        handMade.Pixels[0] = 255;
        handMade.NoteChange();
        Texture[] pictures = [drawn, decoded, handMade];
        // Copied now, because the pixels themselves are let go once shown.
        var expected = pictures.Select(picture => picture.Pixels.ToArray()).ToArray();
        Assert.Equal([true, true, false], pictures.Select(picture => picture.CanRelease));

        Show(new Material { Shading = Shading.Unlit, BaseMap = drawn }).Owner.At(new Vector3(-0.5f, 0, 1));
        Show(new Material { Shading = Shading.Unlit, BaseMap = decoded }).Owner.At(new Vector3(0.5f, 0, 1));
        Show(new Material { Shading = Shading.Unlit, BaseMap = handMade }, z: 2);
        Shows(Green, x: 25);
        Shows(Green, x: 75);
        // False has two reasons here: the first two have already let go of their pixels, and the
        // third may not.
        Assert.All(pictures, picture => Assert.False(picture.CanRelease));

        // Reading Pixels makes them again, which is why the first two can be released once more
        // below.
        Assert.Equal(expected, pictures.Select(picture => picture.Pixels));
        Assert.Equal([true, true, false], pictures.Select(picture => picture.CanRelease));
        Shows(Green, x: 25);
    }

    [Fact]
    public void APictureOutOfSightForAWhileGivesUpItsCopyIfItCanBeMadeAgain()
    {
        var drawn = Show(new Material { Shading = Shading.Unlit, BaseMap = Texture.Draw(4, 4, Lime) });
        var handMade = Show(new Material { Shading = Shading.Unlit, BaseMap = new Texture(2, 2) }, z: 2);

        // Live counts objects for the whole renderer, so leftovers that vanish later would spoil
        // the comparison.
        ForgetEarlierPictures();
        Shows(Green);
        var live = GpuObjects.Live;

        drawn.Owner.Active = handMade.Owner.Active = false;
        // Half the idle time is too short for anything to go, even when a release is asked for.
        Clock.Advance(TextureStore.IdleTime / 2);
        Assets.ReleaseUnusedNow();
        Shows(Color.Black);
        Assert.Equal(live, GpuObjects.Live);

        // Now 1.5 idle times have passed. One object goes, not two: the hand-made picture has no
        // way to be made again and keeps its copy.
        Clock.Advance(TextureStore.IdleTime);
        Assets.ReleaseUnusedNow();
        Shows(Color.Black);
        Assert.Equal(live - 1, GpuObjects.Live);
        Assert.True(drawn.Material.BaseMap!.IsReleased);

        // Shown again, the picture is made and sent anew, after which its pixels are let go as
        // before.
        drawn.Owner.Active = true;
        Shows(Green);
        Assert.Equal((live, true), (GpuObjects.Live, drawn.Material.BaseMap.IsReleased));

        static void Lime(SKCanvas canvas) => canvas.Clear(SKColors.Lime);
    }

    [Fact]
    public void APhotoIsKeptNoFinerThanItIsSeenAndGrowsAtOnceButShrinksOnlyAfterAWhile()
    {
        // Seen larger than a layer, so that the photo keeps a copy of its own: 200 pixels across at z = 1. The
        // screen's own targets are made in the first frame at this size.
        Screen.Size = new Vector2(400);
        Shows(Color.Black);
        var photo = Texture.Draw(1024, 1024, canvas => canvas.Clear(SKColors.Lime));
        photo.FitsItsSurface = true;
        var square = Show(new Material { Shading = Shading.Unlit, BaseMap = photo });
        void ShowsGreen() => Shows(Green, 200, 200);

        // The copy's size and its mipmaps, in bytes: a copy 256 on a side at first, as near it 512.
        Assert.Equal(256 * 256 * 16 / 3, CardBytes(ShowsGreen));
        // At half the distance the square covers 400 pixels instead of 200, so 256 no longer
        // suffices and 512 is sent in the same frame.
        square.Owner.At(new Vector3(0, 0, 0.5f));
        Assert.Equal((512 * 512 - (256 * 256)) * 16 / 3, CardBytes(ShowsGreen));

        square.Owner.At(new Vector3(0, 0, 1));
        // Back at 200 pixels the larger copy stays for now, so that moving to and fro does not
        // send it again each time.
        Assert.Equal(0, CardBytes(ShowsGreen));
        Clock.Advance(TextureStore.IdleTime * 2);
        Assert.Equal((256 * 256 - (512 * 512)) * 16 / 3, CardBytes(ShowsGreen));

        // A picture that is not a photo on its surface is kept whole.
        photo.FitsItsSurface = false;
        Assert.Equal((1024 * 1024 - (256 * 256)) * 16 / 3, CardBytes(ShowsGreen));
    }

    [Fact]
    public void APhotoSeenSmallShowsFromALayerAsItIsLetsGoOfItsOwnCopyAndFollowsItsChanges()
    {
        ForgetEarlierPictures();

        // Three times as wide as it is high, in four colours, on a square that fills the view 100 pixels across.
        var photo = Texture.Draw(300, 100, Quarters);
        photo.FitsItsSurface = true;
        Show(new Material { Shading = Shading.Unlit, BaseMap = photo }, mesh: Square(2));
        void ShowsQuarters()
        {
            Shows(Red, 25, 75);
            Shows(Blue, 75, 75);
            Shows(Green, 25, 25);
            Shows(Color.White, 75, 25);
        }

        // Its own copy, halved once, shows while its layer is made.
        Assert.Equal(150 * 50 * 16 / 3, CardBytes(() => Shows(Red, 25, 75)));
        // The layer is made in the background, so the loop draws until it is there, and fails
        // after ten real seconds. The picture has to look right in each frame, from whichever
        // source it is drawn.
        for (var waited = Stopwatch.StartNew(); !Screenshots.Host.Renderer.HasLayer(photo); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, "The photo was given no layer.");
            ShowsQuarters();
        }

        ShowsQuarters();

        // Drawn from its layer alone, its own copy goes once it has rested for a while.
        Assert.Equal(-150 * 50 * 16 / 3, CardBytes(() =>
        {
            // Time moves in steps of a second with a frame in each, so the photo stays in use
            // while its own copy rests. The loop includes both ends and so passes the idle time by
            // one step.
            for (var second = TimeSpan.Zero; second <= TextureStore.IdleTime; second += TimeSpan.FromSeconds(1))
            {
                Clock.Advance(TimeSpan.FromSeconds(1));
                Shows(Red, 25, 75);
            }

            Assets.ReleaseUnusedNow();
            ShowsQuarters();
        }));

        // The layer holds the old picture, so it is given up at once and the next frame must not
        // show it.
        photo.Redraw(canvas => canvas.Clear(SKColors.Lime));
        Assert.False(Screenshots.Host.Renderer.HasLayer(photo));
        Shows(Green, 75, 75);
        Shows(Green, 25, 25);

        static void Quarters(SKCanvas canvas)
        {
            using var paint = new SKPaint();
            foreach (var (color, x, y) in new[]
                { (SKColors.Red, 0, 0), (SKColors.Blue, 150, 0), (SKColors.Lime, 0, 50), (SKColors.White, 150, 50) })
            {
                paint.Color = color;
                canvas.DrawRect(x, y, 150, 50, paint);
            }
        }
    }

    [Fact]
    public void APhotoSeenSmallOnTheScreenWaitsForItsLayerWithNoCopyOfItsOwnAndThenLetsGoOfItsPixels()
    {
        // A renderer also makes its target in its first frame, which in a test that is the first to draw is this one's.
        ForgetEarlierPictures();
        var photo = Texture.Draw(300, 100, canvas => canvas.Clear(SKColors.Lime));
        photo.FitsItsSurface = true;
        Show(new Material { Shading = Shading.Unlit, BaseMap = photo }, mesh: Square(0.6f));
        var before = GpuObjects.TextureBytes;
        for (var waited = Stopwatch.StartNew(); !Screenshots.Host.Renderer.HasLayer(photo); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, "The photo was given no layer.");
            Screenshots.Host.DrawOffscreen(asOnScreen: true);
            // A copy of its own would take far more than 64 bytes: even at 75 by 25 it would be
            // 10,000 with its mipmaps.
            Assert.InRange(GpuObjects.TextureBytes - before, 0, 64);
        }

        Assert.True(photo.IsReleased);
        Shows(Green);
    }

    [Fact]
    public void PhotosSeenSmallAreDrawnFromTheirLayersAsOneEachAsItsMaterialPlacesIt()
    {
        ForgetEarlierPictures();

        static Texture Photo(int width, Action<SKCanvas> draw)
        {
            var photo = Texture.Draw(width, 32, draw);
            photo.FitsItsSurface = true;
            return photo;
        }

        // The third shows the right half of a photo that is red on the left and blue on the right.
        var halves = Photo(64, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(32, 0, 32, 32, paint);
        });
        Material[] materials =
        [
            new() { Shading = Shading.Unlit, BaseMap = Photo(32, canvas => canvas.Clear(SKColors.Lime)) },
            new() { Shading = Shading.Unlit, BaseMap = Photo(32, canvas => canvas.Clear(SKColors.White)) },
            new() { Shading = Shading.Unlit, BaseMap = halves, UvScale = new(0.5f, 1), UvOffset = new(0.5f, 0) },
        ];
        // The middles lie 0.7 apart, at pixels 15, 50 and 85.
        foreach (var (i, material) in materials.Index())
        {
            Show(material, mesh: Square(0.6f)).Owner.At(new Vector3((i - 1) * 0.7f, 0, 1));
        }

        for (var waited = Stopwatch.StartNew();
            !materials.All(material => Screenshots.Host.Renderer.HasLayer(material.BaseMap!)); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, "The photos were given no layers.");
            Shows(Color.White);
        }

        // Three materials with three pictures share one call, each with its own UvScale and
        // UvOffset.
        Assert.Equal(1, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Green, x: 15);
        Shows(Color.White);
        Shows(Blue, x: 85);
    }

    [Fact]
    public void APhotoThatCannotBeMadeAgainForALayerKeepsItsOwnCopyAndSaysSoOnce()
    {
        // The first drawing succeeds and gives the photo its pixels; each later one throws, as
        // when the layer wants it drawn again.
        var draws = 0;
        var photo = Texture.Draw(300, 100, canvas =>
        {
            canvas.Clear(++draws == 1 ? SKColors.Lime : throw new InvalidDataException("The file is gone."));
        });
        photo.FitsItsSurface = true;
        var warnings = new List<string>();
        // Keeps warnings alone. Log.Written is shared, so the handler is taken off in the finally
        // block even when a check fails.
        void Note(LogEntry entry) => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        Log.Written += Note;
        try
        {
            Show(new Material { Shading = Shading.Unlit, BaseMap = photo }, mesh: Square(2));
            // Waits the full two seconds: the test is about what must not happen, a layer or a
            // second warning, so there is no event to stop at.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 2; Thread.Sleep(5))
            {
                Shows(Green);
            }
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.False(Screenshots.Host.Renderer.HasLayer(photo));
        Assert.Single(warnings, warning => warning.Contains("keeps its own copy", StringComparison.Ordinal));
    }

    /// <summary>
    /// Lets go of what earlier tests left on the shared renderer, so that what follows counts only this test's
    /// pictures: the layers that they were making, which count as waiting and hold their pictures until the frame
    /// that finishes them, and then the copies of pictures that nobody holds.
    /// </summary>
    void ForgetEarlierPictures()
    {
        // Makes what is left over old enough to count as idle when ReleaseUnusedNow runs below.
        Clock.Advance(TextureStore.IdleTime * 2);
        var waited = Stopwatch.StartNew();
        Screenshots.Host.DrawOffscreen();
        // Finished layers are taken up by a frame, so waiting alone is not enough and each round
        // draws.
        while (Screenshots.Host.Renderer.PicturesWaiting > 0)
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, "The layers of earlier pictures were never made.");
            Thread.Sleep(1);
            Screenshots.Host.DrawOffscreen();
        }

        Assets.ReleaseUnusedNow();
        Screenshots.Host.DrawOffscreen();
    }

    /// <summary>
    /// The difference is negative when drawing lets go of more than it sends.
    /// </summary>
    static long CardBytes(Action draw)
    {
        var before = GpuObjects.TextureBytes;
        draw();
        return GpuObjects.TextureBytes - before;
    }

    [Fact]
    public void TheCardsCopiesBelongToTheirOriginalsAndGoWithThem()
    {
        // A first frame makes the renderer's own objects, which must not count as the picture's.
        Shows(Color.Black);
        var (unowned, live) = (GpuObjects.Unowned, GpuObjects.Live);
        ShowAndDestroyAPicture();
        Assert.Equal(unowned, GpuObjects.Unowned);
        // The square is destroyed, but its copies stay until the collector has found their
        // originals.
        Assert.True(GpuObjects.Live > live);

        // The program's next frame lets go of what was shown, as the components that it has not yet started.
        Runtime.Step();
        // The order matters: finalizers have to run before the release can see what is gone, and
        // the frame after it brings the counters up to date.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assets.ReleaseUnusedNow();
        Shows(Color.Black);
        Assert.Equal(unowned, GpuObjects.Unowned);
        Assert.True(GpuObjects.Live <= live, $"{GpuObjects.Live} objects on the card, {live} before.");
    }

    [Fact]
    public void ACameraDrawsUprightIntoATextureThatKeepsItsTransparency()
    {
        var target = new RenderTexture(64, 64);
        // From y = -0.5 the camera sees the red square in the upper half of its target; the lower
        // half stays clear and lets the blue background through. A picture upside down would swap
        // the two.
        Scene.Add(new SceneObject("Studio").At(new Vector3(100, -0.5f, 0)))
            .Add(new Camera { Target = target, FieldOfView = 90, Background = Color.Clear });
        Show(Unlit(Red)).Owner.At(new Vector3(100, 0, 1));
        Show(new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, BaseMap = target });
        Camera.Background = Blue;

        Shows(Red, y: 62);
        Shows(Blue, y: 38);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AStillKeepsItsPictureOnceDrawnAndIsDrawnAfreshWhenAsked(int antiAliasing)
    {
        Quality.AntiAliasing = antiAliasing;
        // DrawsLeft is the number of frames the camera may still draw into the texture; at 0 the
        // picture stays.
        var still = new RenderTexture(64, 64) { DrawsLeft = 1 };
        Scene.Add(new SceneObject("Studio").At(new Vector3(100, 0, 0)))
            .Add(new Camera { Target = still, FieldOfView = 90, Background = Color.Black });
        var subject = Show(Unlit(Red));
        subject.Owner.At(new Vector3(100, 0, 1));
        Show(new Material { Shading = Shading.Unlit, BaseMap = still });
        Shows(Red);

        subject.Material.BaseColor = Green;
        // Still red, though the subject is now green: the still is not drawn again until DrawsLeft
        // is raised.
        Shows(Red);
        still.DrawsLeft = 1;
        Shows(Green);
    }

    [Fact]
    public void AStillDrawnOnTheScreenBeforeItsPicturesAreReadyIsDrawnAgainOnceTheyAre()
    {
        var still = new RenderTexture(64, 64) { DrawsLeft = 1 };
        Scene.Add(new SceneObject("Studio").At(new Vector3(100, 0, 0)))
            .Add(new Camera { Target = still, FieldOfView = 90, Background = Color.Black });
        using var gate = new ManualResetEventSlim();
        var picture = Texture.DrawInBackground(4, 4, canvas =>
        {
            // Holds the painting back, so that the first frame is sure to come before the picture
            // is ready.
            gate.Wait();
            canvas.Clear(SKColors.Lime);
        });
        Show(new Material { Shading = Shading.Unlit, BaseMap = picture }).Owner.At(new Vector3(100, 0, 1));
        Show(new Material { Shading = Shading.Unlit, BaseMap = still });

        Screenshots.Host.DrawOffscreen(asOnScreen: true);
        // The frame drew without its picture, so it does not use up the one drawing left.
        Assert.Equal(1, still.DrawsLeft);
        gate.Set();
        SpinWait.SpinUntil(() => picture.IsPainted);
        Screenshots.Host.DrawOffscreen(asOnScreen: true);
        Assert.Equal(0, still.DrawsLeft);
        Shows(Green);
    }

    [Fact]
    public void AFrameOnTheScreenShowsAChangedPictureAsItWasAndSendsItBeforeTheNext()
    {
        ForgetEarlierPictures();
        var picture = Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.Lime));
        Show(new Material { Shading = Shading.Unlit, BaseMap = picture });
        Shows(Green);

        picture.Redraw(canvas => canvas.Clear(SKColors.Blue));
        Screenshots.Host.DrawOffscreen(asOnScreen: true);
        // The first frame shows the old green and counts the picture as late; the second has
        // caught up.
        Assert.Equal((0, 1), (Screenshots.Host.Renderer.PicturesWaiting, Screenshots.Host.Renderer.PicturesLate));
        Screenshots.Host.DrawOffscreen(asOnScreen: true);
        Assert.Equal((0, 0), (Screenshots.Host.Renderer.PicturesWaiting, Screenshots.Host.Renderer.PicturesLate));
        Shows(Blue);
    }

    [Fact]
    public void ARedrawnPictureLetsGoOfItsPixelsOnceSentAndIsDrawnAgainWithoutGarbageOfItsSize()
    {
        ForgetEarlierPictures();
        // Hides the inherited Side of 100: here it is the side of the picture, not of the screen.
        const int Side = 200;
        var picture = Texture.Draw(Side, Side, canvas => canvas.Clear(SKColors.Lime));
        Show(new Material { Shading = Shading.Unlit, BaseMap = picture });
        Shows(Green);

        // Read, its pixels are back; the first redrawing paints into them, and the renderer lets them go once sent.
        _ = picture.Pixels;
        foreach (var (drawn, seen) in new[] { (SKColors.Blue, Blue), (SKColors.Red, Red), (SKColors.Lime, Green) })
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            picture.Redraw(canvas => canvas.Clear(drawn));
            Screenshots.Host.DrawOffscreen();
            // The pixels take 200 * 200 * 4 = 160,000 bytes, so a limit of a tenth, 16,000, fails
            // as soon as a new array is made for them.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, Side * Side * 4 / 10);
            Assert.True(picture.IsReleased);
            Shows(seen);
        }
    }

    [Fact]
    public void APictureThatChangesWithEveryFrameOnTheScreenIsSentWithoutGarbage()
    {
        var clip = new Texture(4, 4) { HasMipmaps = false };
        Show(new Material { Shading = Shading.Unlit, BaseMap = clip });
        void Play()
        {
            clip.Pixels[0]++;
            clip.NoteChange();
            Screenshots.Host.DrawOffscreen(asOnScreen: true);
        }

        // Two rounds first, so that buffers and compiled code are in place before allocations are
        // counted.
        Play();
        Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Play();
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Each frame shows the picture of the frame before, so one stays late however long the
        // clip plays.
        Assert.Equal(1, Screenshots.Host.Renderer.PicturesLate);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still holds the square or its texture when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void ShowAndDestroyAPicture()
    {
        var square = Show(new Material { Shading = Shading.Unlit, BaseMap = new Texture(2, 2) });
        Shows(Color.Black);
        square.Owner.Destroy();
    }

    /// <summary>
    /// Bone 2 moves 0.5 right with weight 102, the others 0.5 left with 51 each. The weights kept
    /// are scaled to a sum of 1: one bone gives 0.5 and pixel 75, two give 0.5 * (2 - 1) / 3 and
    /// pixel 58, and four give -0.1, pixel 45, within the square around 44.
    /// </summary>
    [Theory]
    [InlineData(1, 75)]
    [InlineData(2, 58)]
    [InlineData(4, 44)]
    public void AsManyBonesMoveAVertexAsTheQualityAllows(int bones, int x)
    {
        Quality.BonesPerVertex = bones;
        var mesh = Square(0.1f);
        var weights = new SkinWeights(2, 1, 0, 0, 102, 51, 51, 51);
        mesh.Replace(mesh.Vertices, mesh.Indices, [weights, weights, weights, weights]);
        var left = Matrix4x4.CreateTranslation(-0.5f, 0, 0);
        Show(Unlit(Red), mesh: mesh).Bones = [left, left, Matrix4x4.CreateTranslation(0.5f, 0, 0)];
        Shows(Red, x);
    }

    [Fact]
    public void DistanceBringsACoarserMeshThenHazeThenTheLayersLimit()
    {
        var square = Show(Unlit(Color.White), z: 2, Square(1, Red));
        // A square of side 1 takes 1 / (2 * 2) = 0.25 of the view at z = 2 and 0.05 at z = 10, so
        // just the second falls below 0.1.
        square.DetailLevels = [new DetailLevel(Square(1, Green), BelowScreenShare: 0.1f)];
        Shows(Red);
        square.Owner.At(new Vector3(0, 0, 10));
        Shows(Green);
        Camera.Owner.Add(new Atmosphere { Haze = Blue, HazeStart = 5, HazeEnd = 15 });
        // A depth of 10 is halfway from 5 to 15, so green and haze mix in equal parts.
        Shows(new Color(0, 0.5f, 0.5f));
        // The square at 10 is now past its layer's limit of 9 and vanishes; the background takes
        // no haze.
        Camera.LayerDistances[0] = 9;
        Shows(Color.Black);
    }

    [Fact]
    public void TheOverlayBlendsOverTheSceneWithinItsClip()
    {
        Show(Unlit(Red));
        Overlay.Clear();
        // One triangle with legs of 200 covers the whole view of 100, so just the clip at y = 40
        // can end it.
        foreach (var corner in (Vector2[])[new(0, 0), new(200, 0), new(0, 200)])
        {
            // Taken before the vertex is added, the count is that vertex's own index.
            Overlay.Indices.Add(Overlay.Vertices.Count);
            Overlay.Vertices.Add(new OverlayVertex(corner, Vector2.Zero, Blue.WithAlpha(0.5f)));
        }

        Overlay.Batches.Add(new OverlayBatch(null, Vector2.Zero, new Vector2(Side, 40), 0, 3));
        Shows(new Color(0.5f, 0, 0.5f), y: 35);
        Shows(Red, y: 45);
        Overlay.Clear();
    }

    [Fact]
    public void CopiesOfWhatNothingRefersToAreFreedAndASteadyFrameAllocatesNothing()
    {
        static int Held()
        {
            Assets.ReleaseUnusedNow();
            Screenshots.Host.DrawOffscreen();
            return Screenshots.Host.Renderer.ResourceCount;
        }

        // Leaves the old mesh and texture without a user, so that their copies on the card should
        // go.
        static void Dress(MeshRenderer square) => (square.Mesh, square.Material.BaseMap) = (Square(), new(2, 2));

        var square = Show(Unlit(Red));
        Dress(square);
        var before = Held();
        for (var i = 0; i < 10; i++)
        {
            Dress(square);
            Screenshots.Host.DrawOffscreen();
        }

        // At least two must remain, the mesh and the texture in use; more than before would mean
        // that copies of the ten replaced pairs were kept.
        Assert.InRange(Held(), 2, before);
        // Held has just drawn this same scene, so the next frame has nothing new to send and must
        // allocate nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Screenshots.Host.DrawOffscreen();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
