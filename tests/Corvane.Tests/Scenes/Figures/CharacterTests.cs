/*
 * Builds figures from CharacterInfo records and inspects their parts, shapes, meshes and label
 * positions. A test gets a Character from Builder and calls a build method on it:
 * ModifyVorraCharacter or InitialCharacter for modular figures, GenerateCharacter or
 * GenerateGLBCharacter for the others. Some effects appear only later, so many tests call Pass or
 * Await before looking. Expected parts are taken from the same cloth catalogue that the figures
 * use, which is why they can be compared directly.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

public sealed class CharacterTests : ClientTest
{
    /// <summary>
    /// The field initialiser puts the catalogue into the scene before a test body creates its first
    /// figure.
    /// </summary>
    readonly ChangeCloth cloth = Scene.Add(new SceneObject("Cloth")).Add(FigureCatalogue.Fill(new ChangeCloth()));

    [Fact]
    public void AModularFigureWearsItsRecordAndTakesItsShapeLater()
    {
        var info = new CharacterInfo { hairIndex = 1, skinIndex = 3, shirts_color = "2", pants_color = "1" };
        var builder = Builder(info, isModular: true);
        builder.ModifyVorraCharacter(info);

        var avatar = builder.VorraAvatar!;
        // Each index or colour picks an entry: hair 1 gives headRecipes[1], shirt "2" gives the
        // body and shirt at 2, and pants "1" gives pants 1. The comparison is between sets, so it
        // does not check which slot holds which recipe.
        Recipe[] expected =
        [
            cloth.headRecipes[1], cloth.shoesRecipes[0], cloth.man_1_pants[1], cloth.man_1_body[2],
            cloth.man_1_shirts[2], .. cloth.man_1_ornament,
        ];
        Assert.Equal(expected.ToHashSet(), [.. avatar.Slots.Values]);
        Assert.Equal(Color.Bytes(122, 221, 255), avatar.Colors["skin"]);
        // The shapes are applied with a delay: absent after 1.1, present after 0.2 more. The slots
        // and colours above are there at once.
        Pass(1.1);
        Assert.Empty(avatar.Shapes);
        Pass(0.2);
        Assert.Equal(0.625f, avatar.Shapes["height"]);
        Assert.Equal(0.65f, avatar.Shapes["lowerMuscle"], 0.0001f);

        (info.sexIndex, info.bodyIndex) = (2, 3);
        // The second change swaps the race and sets the new shapes with no Pass in between.
        builder.ModifyVorraCharacter(info);
        Assert.Equal("NewType_Woman", avatar.Race.Name);
        Assert.Equal(0.25f, avatar.Shapes["upperWeight"], 0.0001f);
    }

    [Fact]
    public void AVisitorIsMadeAsideAndLooksAsIfMadeAtOnce()
    {
        // The same record is built in three ways: at once, aside and awaited, and aside but with
        // its shapes demanded early. The finished meshes must be identical.
        var (atOnce, visitor, hurried) = (Made(aside: false), Made(aside: true), Made(aside: true));

        // Until it is ready the figure shows nothing, rather than some other figure or a shadow with nobody in it.
        Assert.Empty(visitor.Owner.AllBelow<SkinnedRenderer>());
        Assert.DoesNotContain(visitor.Owner.AllBelow<MeshRenderer>(), part => part.Enabled);
        // Asks for the shapes without first waiting for the build, which must not alter the final
        // mesh.
        hurried.VorraAvatar!.ApplyShapes();
        Await(() => !visitor.VorraAvatar!.IsBuilding);
        Assert.Equal(3, visitor.Owner.AllBelow<MeshRenderer>().Count(part => part.Enabled));

        var expected = Levels(atOnce);
        foreach (var made in (Character[])[visitor, hurried])
        {
            var levels = Levels(made);
            // The vertices of all detail levels are joined into one sequence, so a difference in a
            // coarser level fails as well.
            Assert.Equal(expected.SelectMany(mesh => mesh.Vertices), levels.SelectMany(mesh => mesh.Vertices));
            Assert.Equal(expected.SelectMany(mesh => mesh.Indices), levels.SelectMany(mesh => mesh.Indices));
        }

        Character Made(bool aside)
        {
            var info = new CharacterInfo { sexIndex = 2, bodyIndex = 4, hairIndex = 4, skinIndex = 1 };
            (info.shirts_color, info.pants_color) = ("1", "2");
            var builder = Builder(info, isModular: true);
            (aside ? builder.InitialCharacter : (Action<CharacterInfo>)builder.ModifyVorraCharacter)(info);
            return builder;
        }

        static Mesh[] Levels(Character made)
        {
            var body = Assert.Single(made.Owner.AllBelow<SkinnedRenderer>());
            // The full mesh comes first and the detail levels follow in their own order;
            // Assert.Single also rejects a leftover second body.
            return [body.Mesh, .. body.DetailLevels.Select(level => level.Mesh)];
        }
    }

    /// <summary>
    /// The ribbon is an index into woman_3_head, or -1 when the head is not from that list. Hair 5
    /// with colour "1" gives entry 1 and hair 4 gives none, but a colour that is no number or out
    /// of range gives entry 0 for either hair.
    /// </summary>
    [Theory]
    [InlineData(5, "1", 1)]
    [InlineData(4, "1", -1)]
    [InlineData(4, "red", 0)]
    [InlineData(5, "7", 0)]
    public void TheRibbonGoesWithThePonytail(int hair, string colour, int ribbon)
    {
        var info = new CharacterInfo { sexIndex = 2, bodyIndex = 5, hairIndex = hair, shirts_color = colour };
        var builder = Builder(info, isModular: true);
        builder.InitialCharacter(info);
        Assert.Equal(ribbon, Array.IndexOf(cloth.woman_3_head, builder.VorraAvatar!.Slots["head"]));
    }

    [Theory]
    [InlineData(true, Part.height)]
    [InlineData(true, Part.weight)]
    [InlineData(false, Part.height)]
    [InlineData(false, Part.weight)]
    [InlineData(false, Part.faceBlendShape)]
    public void ASliderChangesTheFigure(bool isModular, Part slider)
    {
        var (least, most) = (Points(0), Points(100));
        // Vertices are paired by index, so both extremes must keep the same vertex order. The
        // largest shift must be noticeable, yet not so large that the figure is distorted.
        Assert.InRange(least.Zip(most, Vector3.Distance).Max(), 0.012f, 0.4f);

        Vector3[] Points(int value)
        {
            var info = new CharacterInfo();
            info.ChooseIndex(slider, value);
            var builder = Builder(info, isModular);
            (isModular ? builder.InitialCharacter : (Action<CharacterInfo>)builder.GenerateCharacter)(info);
            // Waits well past the delay after which shapes are applied.
            Pass(2.1);
            // World positions are used so that a slider counts whether it alters the mesh or
            // scales a node.
            return [.. builder.Owner.AllBelow<SkinnedRenderer>()
                .SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Transform.ToWorld(vertex.Position)))];
        }
    }

    [Theory]
    [InlineData(1, 1, 0, 0, "Outfit1", -1)]
    [InlineData(1, 5, 4, 7, "Outfit0", 1)]
    [InlineData(2, 5, 5, 4, "Outfit5", 3)]
    public void ASeatedFigureHasItsParts(int sex, int outfit, int hair, int glasses, string body, int frames)
    {
        var info = new CharacterInfo { sexIndex = sex, bodyIndex = outfit, hairIndex = hair, glassesIndex = glasses };
        var builder = Builder(info, isModular: false);
        builder.GenerateCharacter(info);
        var label = builder.Owner.GetBelow<TextMesh>()!.Transform;
        label.LocalPosition = new Vector3(0, sex == 1 ? 0.1f : 2.45f, -0.2f);
        // Sitting is switched on before time passes, so the measurements below are of the seated
        // pose.
        builder.Owner.GetBelow<Animator>()!.SetBool("sit", true);
        Pass(2);

        Assert.Equal(body, builder.mBody!.Name);
        Assert.Equal(10.85f, builder.mBody.Transform.LocalScale.Y, 0.001f);
        Assert.Equal(hair, EntryOf(sex == 1 ? cloth.mHairListMan : cloth.mHairListWoman, builder.mHair));
        Assert.Equal(frames, EntryOf(sex == 1 ? cloth.mGlassesListMan : cloth.mGlassesListWoman, builder.mGlasses));
        Assert.Single(builder.Owner.Subtree(), node => node.Name == "Hair");
        // The label is measured from the head joint and not from the ground, as sitting lowers the
        // head.
        var chin = builder.Owner.GetBelow<Rig>()!.Joint((int)Bone.Head);
        Assert.InRange(label.Position.Y - chin.Y, 0.33f, 0.5f);

        // Each call of an entry yields an object, so the shared mesh identifies the style. A
        // missing part has no mesh to match and gives -1, as for glasses 0.
        static int EntryOf(List<Template> list, SceneObject? part) =>
            list.FindIndex(entry => entry().Require<MeshRenderer>().Mesh == part?.Require<MeshRenderer>().Mesh);
    }

    [Theory]
    [InlineData(2.2f)] // where the client puts the label of the shortest figure, in the hall and in the street
    [InlineData(2.45f)]
    [InlineData(2.7f)] // and of the tallest in the hall
    public void AStandingFigureWearsItsNameJustOverItsHead(float place)
    {
        var info = new CharacterInfo();
        var builder = Builder(info, isModular: true);
        builder.InitialCharacter(info);
        // The search has to include hidden objects because the label may be inactive; the next
        // statement activates it.
        var label = builder.Owner.GetBelow<TextMesh>(includeHidden: true)!;
        label.Owner.Active = true;
        label.Transform.LocalPosition = new Vector3(0, place, -0.2f);
        Pass(0.5);

        var frame = label.Owner.Parent!.Parent!.Transform;
        var head = frame.Position.Y + (Anatomy.Height * frame.Scale.Y);
        // The text reaches 0.825 of its scaled character size below its position, so this is its
        // lower edge.
        var lowerEdge = label.Transform.Position.Y - (0.825f * label.CharacterSize * label.Transform.Scale.Y);
        // The gap is a share of the figure's own height, which lets one range serve figures of
        // different scale.
        Assert.InRange((lowerEdge - head) / (Anatomy.Height * frame.Scale.Y), 0.005f, 0.25f);
    }

    /// <summary>
    /// For sex 1 the model number is the outfit less 5, so 6 gives 1 and 25 gives 20. For sex 2 it
    /// is the outfit less 6, and 26, past the last model, gives 0 again.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "ReadyMade1")]
    [InlineData(1, 25, "ReadyMade20")]
    [InlineData(2, 6, "ReadyMade0")]
    [InlineData(2, 25, "ReadyMade19")]
    [InlineData(2, 26, "ReadyMade0")]
    public void AReadyMadeOutfitIsOneModel(int sex, int outfit, string model)
    {
        var info = new CharacterInfo { sexIndex = sex, bodyIndex = outfit };
        var builder = Builder(info, isModular: false);
        builder.GenerateGLBCharacter(info);
        // A second build must replace the first model, not add another beside it; Assert.Single
        // checks this.
        builder.GenerateGLBCharacter(info);
        Assert.Equal(model, Assert.Single(builder.Owner.Children).Name);
        Assert.Equal(1, builder.Owner.GetBelow<Rig>()!.Transform.Scale.Y, 0.001f);
    }

    [Fact]
    public void AnyRecordGivesAWholeFigure()
    {
        // Ordinary ids are mixed with extremes, and 1 and 2 appear twice so that they are drawn
        // more often.
        int[] ids = [int.MinValue, -1, 0, 1, 1, 2, 2, 3, 4, 5, 6, 10, 11, 17, 25, 26, 9999, int.MaxValue];
        string[] texts = ["0", "2", "3", "-1", "", null!, "红", "1.5", "99999999999"];
        var random = new Random(4);
        for (var round = 0; round < 90; round++)
        {
            var (n, colours) = (random.GetItems(ids, 9), random.GetItems(texts, 2));
            var info = new CharacterInfo { shirts_color = colours[0], pants_color = colours[1] };
            for (var part = Part.hair; part <= Part.sex; part++)
            {
                // The part's numeric value indexes the nine drawn ids, so parts up to sex must
                // stay below 9.
                info.ChooseIndex(part, n[(int)part]);
            }

            var builder = Builder(info, isModular: round % 3 == 0);
            Action<CharacterInfo>[] builds =
                [builder.InitialCharacter, builder.GenerateCharacter, builder.GenerateGLBCharacter];
            // The build rotates with the round, and round % 3 == 0 must stay paired with the
            // modular Builder above, since InitialCharacter works on the avatar.
            builds[round % 3](info);
            builder.ChangePart(Part.face, info);
            Pass(2.1);

            var size = builder.Owner.GetBelow<Rig>()!.Transform.Scale.Y;
            // Heights are in mesh coordinates, without the figure's scale, which is why the size
            // is checked on its own.
            var heights = builder.Owner.AllBelow<MeshRenderer>().Where(part => part.CastsShadows)
                .SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position.Y).ToList();
            Assert.InRange(size, 0.5f, 1.1f);
            Assert.InRange(heights.Max(), 2.1f, 2.3f);
            // A vertex near the ground, near 0.5 and near 1.3 shows that no section of the body is
            // missing.
            Assert.All([0, 0.5f, 1.3f], y => Assert.Contains(heights, height => Math.Abs(height - y) < 0.06f));
            // Removes the figure so that ninety of them do not pile up in the scene.
            builder.Owner.Destroy();
        }
    }

    [Fact]
    public void FiguresHaveALevelBetweenTheCloseAndNearOnesAndBetweenTheNearAndFarOnes()
    {
        var info = new CharacterInfo { sexIndex = 1, bodyIndex = 1, hairIndex = 2, skinIndex = 0 };
        var visitor = Builder(info, isModular: true);
        visitor.ModifyVorraCharacter(info);
        MeshRenderer[] renderers =
        [
            Assert.Single(visitor.Owner.AllBelow<SkinnedRenderer>()),
            .. cloth.mHairListMan.Concat(cloth.mHairListWoman).Select(style => style().Require<MeshRenderer>()),
        ];
        foreach (var renderer in renderers)
        {
            var levels = renderer.DetailLevels;
            // The renderer's own mesh is put in front of its five detail levels, so triangles[i +
            // 1] belongs to levels[i].
            int[] triangles =
                [renderer.Mesh.Indices.Length / 3, .. levels.Select(level => level.Mesh.Indices.Length / 3)];

            // Close, middle, near, between, far, distant: each coarser than the one before, and for a smaller figure.
            Assert.Equal(5, levels.Length);
            Assert.Equal(levels.OrderByDescending(level => level.BelowScreenShare), levels);
            Assert.True(
                triangles.Zip(triangles[1..]).All(pair => pair.First >= pair.Second),
                $"{renderer.Owner.Name}: {string.Join(", ", triangles)}");
            // The middle level must be a real step between its neighbours: with 4000 triangles
            // close and 1000 near, it may have 1250 to 3000.
            Assert.InRange(triangles[1], (triangles[2] + triangles[0]) / 4, triangles[0] * 3 / 4);
            Assert.InRange(triangles[3], (triangles[4] + triangles[2]) / 4, triangles[2] * 3 / 4);
            // The argument is a share of the screen: 0.8 still gets the full mesh, and 0.5, 0.3
            // and 0.2 each move one level coarser.
            Assert.Equal(renderer.Mesh, renderer.MeshFor(0.8f));
            Assert.Equal(levels[0].Mesh, renderer.MeshFor(0.5f));
            Assert.Equal(levels[1].Mesh, renderer.MeshFor(0.3f));
            Assert.Equal(levels[2].Mesh, renderer.MeshFor(0.2f));
        }
    }

    /// <summary>
    /// The record and, for a modular figure, the avatar prefab are attached before the Character is
    /// added, so both are already in place when it joins the object.
    /// </summary>
    Character Builder(CharacterInfo info, bool isModular)
    {
        var figure = Scene.Add(new SceneObject("Visitor").With(info));
        return (isModular ? figure.With(cloth.VorraCharacterPrefab()) : figure).Add(new Character());
    }
}
