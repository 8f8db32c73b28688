/*
 * Reads the configuration file into a ClientSettings and refuses it unless every rule holds. Load
 * reads the text and hands it to Parse, which deserializes it and then calls Validate, so both
 * return only checked settings. File, JSON and rule failures all surface as a SettingException
 * worded for whoever edits the file. The Require helpers each check one kind of value and end in
 * Require, which throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Protocol;

public sealed partial record ClientSettings
{
    /// <summary>
    /// Disallowing unmapped members turns a misspelt setting into an error instead of a silent
    /// default. Null is refused for non-nullable properties, though not for the elements of a list.
    /// </summary>
    static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    /// <exception cref="SettingException">The file cannot be read, or a setting is bad.</exception>
    public static ClientSettings Load(string path)
    {
        try
        {
            // ArgumentException is caught below because ReadAllText throws it for an empty path.
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingException($"The configuration file cannot be read: {error.Message}");
        }
    }

    /// <exception cref="SettingException">A setting is bad.</exception>
    public static ClientSettings Parse(string json)
    {
        try
        {
            // The JSON text "null" yields default settings, which Validate then refuses for having
            // no servers.
            var settings = JsonSerializer.Deserialize<ClientSettings>(json, FileFormat) ?? new();
            settings.Validate();
            return settings;
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0, editors from 1.
            var line = error.LineNumber + 1;
            // A path such as "$.servers[0].api" is shown as "servers[0].api"; a bare "$" means
            // that the root itself is wrong.
            throw new SettingException(error.Path is ['$', '.', .. var name]
                ? $"The setting \"{name}\" (line {line}) is unknown or has the wrong form."
                : $"The configuration file is not a JSON object (line {line}).");
        }
    }

    /// <summary>
    /// Unlike ToString, this writes the keys out.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(this, FileFormat);

    /// <summary>
    /// Callers pass nameof, so AndroidKey is reported as "androidKey", as the file spells it; names
    /// that already start in lower case stay as they are.
    /// </summary>
    static void Require(bool holds, string setting, string rule)
    {
        if (!holds)
        {
            throw new SettingException($"The setting \"{JsonNamingPolicy.CamelCase.ConvertName(setting)}\" {rule}.");
        }
    }

    static void RequireAddress(string? value, string setting, params string[] schemes) => Require(
        Uri.TryCreate(value, UriKind.Absolute, out var address) && schemes.Contains(address.Scheme),
        setting,
        $"must be an address that starts with {string.Join(" or ", schemes.Select(scheme => scheme + "://"))}");

    /// <summary>
    /// Only the empty string means "not set"; any other value must be a full address.
    /// </summary>
    static void AllowAddress(string? value, string setting, params string[] schemes)
    {
        if (value != "")
        {
            RequireAddress(value, setting, schemes);
        }
    }

    /// <summary>
    /// The empty default fails this, which is what makes the three keys required.
    /// </summary>
    static void RequireKey(string value, string setting) => Require(
        value.Length == 32 && value.All(char.IsAsciiLetterOrDigit), setting, "must be 32 ASCII letters or digits");

    static void RequireHost(string value, string setting) =>
        Require(Uri.CheckHostName(value) != UriHostNameType.Unknown, setting, "must be a host name or an IP address");

    static void RequirePort(int value, string setting) =>
        Require(value is > 0 and <= ushort.MaxValue, setting, "must be a port from 1 to 65535");

    /// <summary>
    /// Stops at the first broken rule, so one error is reported at a time.
    /// </summary>
    void Validate()
    {
        string[] web = ["https", "http"];
        string[] socket = ["wss", "ws"];
        Require(Servers.Count is 1 or 2, nameof(Servers), "must list one or two servers");
        foreach (var (index, server) in Servers.Index())
        {
            // A null entry in the list gets this far, and the null-conditional access turns it
            // into a bad address instead of a crash.
            RequireAddress(server?.Api, $"servers[{index}].api", web);
            RequireAddress(server?.WebSocket, $"servers[{index}].webSocket", socket);
        }

        RequireKey(AndroidKey, nameof(AndroidKey));
        RequireKey(IosKey, nameof(IosKey));
        RequireKey(SettingsKey, nameof(SettingsKey));
        AllowAddress(PartnerUrl, nameof(PartnerUrl), web);
        AllowAddress(DownloadPage, nameof(DownloadPage), web);
        AllowAddress(EventPage, nameof(EventPage), web);
        RequireHost(FallbackGameHost, nameof(FallbackGameHost));
        AllowAddress(ImUrl, nameof(ImUrl), socket);
        // The app id matters only with a messaging service, so its default of 0 passes when ImUrl
        // is empty.
        if (ImUrl != "")
        {
            Require(ImAppId > 0, nameof(ImAppId), "must be a positive number");
        }

        RequireHost(TransitHost, nameof(TransitHost));
        RequirePort(TransitPort, nameof(TransitPort));
        RequirePort(TransitFramedPort, nameof(TransitFramedPort));
        AllowAddress(TestHlsUrl, nameof(TestHlsUrl), web);
        AllowAddress(TestSrtUrl, nameof(TestSrtUrl), ["srt", .. web]);
        AllowAddress(StorageTextUrl, nameof(StorageTextUrl), web);
        AllowAddress(StorageVideoUrl, nameof(StorageVideoUrl), web);
        // An empty list passes too, and gives the loop below nothing to check.
        Require(StorageImageUrls.Count is 0 or 8, nameof(StorageImageUrls), "must list eight addresses");
        foreach (var (index, address) in StorageImageUrls.Index())
        {
            RequireAddress(address, $"storageImageUrls[{index}]", web);
        }
    }
}
