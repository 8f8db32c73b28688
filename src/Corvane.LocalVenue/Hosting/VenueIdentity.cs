using System.Security.Cryptography;
using System.Text.Json;

namespace Corvane.LocalVenue;

/// <summary>The keys that a venue draws at its first start, and the ports of its latest.</summary>
sealed record VenueIdentity
{
    const string Letters = "abcdefghijklmnopqrstuvwxyz";

    public string AndroidKey { get; init; } = RandomNumberGenerator.GetString(Letters, 32);

    public string IosKey { get; init; } = RandomNumberGenerator.GetString(Letters, 32);

    public string SettingsKey { get; init; } = RandomNumberGenerator.GetString(Letters, 32);

    public int ImAppId { get; init; } = RandomNumberGenerator.GetInt32(1_000_000_000, int.MaxValue);

    public string ImKey { get; init; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Signs the download addresses of the developers' storage.</summary>
    public string StorageKey { get; init; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Whoever can read this may push events.</summary>
    public string OperatorToken { get; init; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    public VenuePorts Ports { get; init; } = new();

    /// <summary>Null before the first start.</summary>
    public static VenueIdentity? Read(VenueFolder folder)
    {
        try
        {
            return File.Exists(folder.Identity)
                ? JsonSerializer.Deserialize<VenueIdentity>(File.ReadAllText(folder.Identity))
                : null;
        }
        catch (JsonException)
        {
            throw new VenueException($"{folder.Identity} is damaged. Delete it, and the venue draws new keys.");
        }
    }

    public void Write(VenueFolder folder) => VenueFolder.WritePrivate(folder.Identity, JsonSerializer.Serialize(this));

    public override string ToString() => nameof(VenueIdentity);
}
