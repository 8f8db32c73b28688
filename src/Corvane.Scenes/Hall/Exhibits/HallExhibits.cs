/*
 * Gives the finished building's boards their behaviour. Adverts, LED walls and light boxes each
 * get a clip player and a numbered picture board, while the hall manager receives the billboards,
 * the room names and the default picture. The building's lists are empty until its boards have
 * been hung, so Build has to come after that; the room screens are taken by index and would fail
 * on an empty list. The screens and link signs come from their own classes and are returned under
 * one root.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;

namespace Corvane.Scenes.Hall;

/// <summary>Turns the building's boards into those that the operator's files reach.</summary>
public static class HallExhibits
{
    /// <summary>A clip is heard by those who stand before it; the walls on the upper floor are silent.</summary>
    const float SoundRange = 6;

    public static SceneObject Build(HallBuilding building, HallMgr hall)
    {
        Equip<Ad>(building.Adverts, face => new MaterialSurface(face));
        Equip<LED>(building.LedWalls, face =>
        {
            Illuminate(face.Material, share: 0.3f);
            return new MaterialSurface(face, asEmission: true);
        });
        Equip<Light>(building.LightBoxes, face =>
        {
            Illuminate(face.Material, share: 1);
            // The whole share has moved to the emission map, which leaves the base colour black,
            // so only the emission has to follow the picture.
            return new MaterialSurface(face, asBase: false, asEmission: true);
        });

        hall._defaultTexture = Signage.Artwork(1, Color.Hex(0x4A74D8));
        hall.MeshBillboard = building.Billboards;
        hall.tmRoomName = [.. building.Plates.Select(NamePlate)];
        return new SceneObject("Exhibits").With(
            RoomScreens.Build(hall, meetings: building.RoomScreens[0], headCounts: building.RoomScreens[1]),
            LinkBillboards.Build(hall));
    }

    static void Equip<T>(MeshRenderer[] faces, Func<MeshRenderer, MaterialSurface> surfaceOf)
        where T : PictureBoard, new()
    {
        // The number is the index plus one, so the order of the faces, which is that of
        // HallLayout, decides which number each board carries.
        for (var i = 0; i < faces.Length; i++)
        {
            var player = new ClipPlayer { Enabled = false, SoundRange = SoundRange, Volume = 0.6f };
            player.Surfaces.Add(surfaceOf(faces[i]));
            faces[i].Owner.With(player, new T { position = i + 1 });
        }
    }

    /// <summary>Moves a share of the picture's brightness from the base map to the emission map.</summary>
    static void Illuminate(Material material, float share)
    {
        // Both maps show one picture and their tints add up to white: a share of 0.3 leaves 0.7 on
        // the base and puts 0.3 on the emission.
        material.EmissionMap = material.BaseMap;
        material.BaseColor = Color.Lerp(Color.White, Color.Black, share);
        material.Emission = Color.Lerp(Color.Black, Color.White, share);
    }

    static TextMesh NamePlate(MeshRenderer plate, int room)
    {
        plate.Material.BaseMap = ScreenArt.Plate(room + 1);
        var name = new TextMesh
        {
            Text = $"{room + 1}号会议室",
            CharacterSize = 0.2f,
            MaxWidth = 1.45f,
            MaxLines = 2,
            IsBold = true,
            Resolution = 64,
        };
        plate.Owner.Add(new SceneObject("RoomName").At(new Vector3(0, -0.1f, -0.01f)).With(name));
        return name;
    }
}
