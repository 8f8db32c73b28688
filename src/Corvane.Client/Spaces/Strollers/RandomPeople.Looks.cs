/*
 * Builds one generated visitor for a route: a root object at the route's first point, a figure
 * below it with random looks, and a name label. Stroll calls it when a route has no visitor, then
 * finds the root again as the grandparent of the body stored in randomCharacters, so this nesting
 * must stay.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

public sealed partial class RandomPeople
{
    public readonly string[] nameLibrary =
    [
        "林间小鹿", "晚风", "阿远", "橘子汽水", "南山", "小满", "北纬三十", "青柠", "周周", "云朵收藏家",
        "木棉", "一只海鸥", "陈小禾", "山茶", "慢半拍", "白露", "老唐", "星野", "半糖", "桂花茶",
        "向晚", "大熊", "纸飞机", "初夏", "何田田", "麦穗", "逛展达人", "阿澈", "栗子", "松间月",
        "小舟", "可可", "顾北", "薄荷", "早起的鸟", "米粒", "江南雨", "叶子", "拾光", "小满",
        "许愿", "蓝鲸", "桃桃", "远山", "Mia", "Leo", "Nora", "Oscar", "Ivy", "Felix",
        "Luna", "Theo", "Ada", "Hugo", "Zoe", "Milo", "Iris", "Sam",
    ];

    /// <summary>Builds a visitor with random looks at the start of a route, and returns their root.</summary>
    public SceneObject GenerateRandomCharacter(int index)
    {
        var chance = Random.Shared;
        var root = changeCloth.peoplePrefab();
        root.Name = $"{index}All";
        Scene.Add(root.At(randomCharactersRoutes[index]!.routePoints[0].Position));

        var builder = changeCloth.NewFigure($"{index}Character", isModular: true);
        var (figure, looks) = (builder.Owner, builder.characterInfo);
        figure.SetParent(root);
        // The upper bound of Next is exclusive, so the index is 1 or 2. Hair and body are drawn
        // from a block of three for each value: 1 gives 0 to 2, and 2 gives 3 to 5.
        looks.sexIndex = chance.Next(1, 3);
        var firstOfSex = (looks.sexIndex - 1) * 3;
        (looks.hairIndex, looks.bodyIndex) = (firstOfSex + chance.Next(3), firstOfSex + chance.Next(3));
        (looks.height, looks.weight, looks.skinIndex) = (chance.Next(1, 100), chance.Next(1, 100), chance.Next(3));
        builder.InitialCharacter(looks);
        randomCharacters[index] = builder.mBody = figure.Children[0];
        // Other scenes keep the scale that the figure came with.
        figure.Transform.LocalScale = Scene.Name switch
        {
            Global.sceneHall => new Vector3(0.5f),
            Global.sceneStreet => new Vector3(0.8f),
            _ => figure.Transform.LocalScale,
        };

        var label = randomCharactersName[index] = figure.GetBelow<TextMesh>(includeHidden: true)!.Owner;
        ChangeCloth.WriteName(label, nameLibrary[chance.Next(nameLibrary.Length)], looks.height);
        PlayEffect(root, ArrivalEffect);
        return root;
    }
}
