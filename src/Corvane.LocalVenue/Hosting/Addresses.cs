using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Protocol;

namespace Corvane.LocalVenue;

/// <summary>
/// The store and pushed events name the venue's own addresses without a port, as "venue:/files/logo.png" or
/// "venue:hls". They become real addresses on their way out.
/// </summary>
sealed class Addresses
{
    public const string Web = "venue:/";
    public const string Hls = "venue:hls";
    public const string Srt = "venue:srt";
    public const string HallServer = "venue:hall";
    public const string StreetServer = "venue:street";
    public const string PartnerPath = "tripartite/act/register";

    static readonly string[] AddressFields = ["url", "logo_url", "goods_url", "video_url1", "stream1"];

    /// <summary>What each of the names above stands for. Set once the servers listen.</summary>
    public IReadOnlyDictionary<string, string> Targets { get; set; } = new Dictionary<string, string>();

    public static string OfFile(string name) => $"{Web}files/{Uri.EscapeDataString(name)}";

    public static string OfPage(string name) => $"{Web}pages/{name}";

    public string Resolve(string address) =>
        address.StartsWith(Web, StringComparison.Ordinal) && Targets.TryGetValue(Web, out var root)
            ? root + address[Web.Length..]
            : Targets.GetValueOrDefault(address, address);

    /// <summary>The JSON of a reply or an event, with its addresses resolved.</summary>
    public string Publish(object record)
    {
        var tree = JsonSerializer.SerializeToNode(record, record.GetType(), WireJson.Options)!;
        ResolveWithin(tree);
        return tree.ToJsonString(WireJson.Options);
    }

    void ResolveWithin(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.ToList().ForEach(ResolveWithin);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
            {
                ResolveWithin(value);
                if (value is JsonValue address && AddressFields.Contains(name))
                {
                    record[name] = Resolve(address.ToString());
                }
            }
        }
    }
}
