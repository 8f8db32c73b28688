using System.Globalization;
using Corvane.LocalVenue.Store;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Api;

/// <summary>The fields of one API call. Asking for one that is missing or malformed refuses the call.</summary>
sealed class Call(IFormCollection form)
{
    /// <summary>Set for every route that needs an identity.</summary>
    public Account Caller { get; set; } = null!;

    public string? Optional(string field) => form[field].Count switch
    {
        0 => null,
        1 => form[field][0],
        _ => throw new Refusal(Refusal.BadField),
    };

    public string Text(string field) => Optional(field) ?? throw new Refusal(Refusal.BadField);

    public int Number(string field, int least = int.MinValue, int most = int.MaxValue) =>
        int.TryParse(Text(field), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most
            ? number
            : throw new Refusal(Refusal.BadField);
}
