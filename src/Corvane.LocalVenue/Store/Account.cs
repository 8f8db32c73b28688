using System.Text.Json.Serialization;
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Store;

sealed class Account
{
    public const int FirstId = 1001;
    public const int FirstScriptedId = 9_000_001;

    public required int Id { get; init; }

    /// <summary>The phone number or e-mail address; empty for a scripted visitor.</summary>
    public string Login { get; init; } = "";

    /// <summary>The public half of the identity: other visitors see it.</summary>
    public string Uid { get; init; } = Secret.Draw();

    /// <summary>The digest of the current sign-in's secret half, the unid.</summary>
    public string SignInDigest { get; set; } = "";

    public string Name { get; set; } = "";

    public required string Nickname { get; set; }

    /// <summary>Starts without a bottom, which tells the client that the wardrobe is still to be visited.</summary>
    public DressedFigure Figure { get; set; } = new()
    {
        sex = 1,
        face_id = 1,
        hair_id = 1,
        glasses_id = 1,
        top_id = 1,
        skin_colour = 1,
        face_shape = 50,
        body_shape = 50,
        height = 50,
        shirts_colour = "0",
        pants_colour = "0",
        ornamental_colour = "0",
    };

    public Seat? Seat { get; set; }

    public DateTimeOffset BannedUntil { get; set; }

    public DateTimeOffset RestrictedUntil { get; set; }

    public HashSet<string> Invitations { get; init; } = [];

    [JsonIgnore]
    public bool IsScripted => Id >= FirstScriptedId;

    /// <summary>The room of the seat; 0 stands for the hall and the street.</summary>
    [JsonIgnore]
    public int Room => Seat?.Room ?? 0;

    /// <summary>Fills a wire record's figure fields.</summary>
    public T Dress<T>(T record)
        where T : PlainFigure
    {
        record.CopyFigure(Figure);
        return record;
    }
}
