/*
 * Checks how request forms are signed and how identities are masked in logged messages. Signing
 * joins the sorted fields, appends the platform's key and takes the SHA-1 digest. No server is
 * involved, so the tests build on ClientTest directly.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Backend;

public sealed class SigningTests : ClientTest
{
    /// <summary>
    /// Values go in unescaped, even one that holds an equals sign.
    /// </summary>
    [Fact]
    public void TheSignIsTheDigestOfTheSortedRawFields()
    {
        Dictionary<string, string> fields = new()
        {
            ["unid"] = "a=b",
            ["timetamp"] = "1700000000",
            ["uid"] = "访客",
            ["platform"] = "android",
            ["nonce"] = "abc",
            ["jsonrpc"] = "2.0",
        };

        // Computed with sha1sum.
        Assert.Equal("8024ebd13ef3a2a45aa023db7bd2bc73235083df", Signatrue.SHA1(Signatrue.getParamSrc(fields) + "KEY"));
    }

    /// <summary>
    /// The pc platform signs as android, and an unknown one gets an empty name and key. The uid and
    /// unid are signed only when isUid is set; z never is.
    /// </summary>
    [Theory]
    [InlineData(PlatFormEnum.pc, true, "android", "&uid=U&unid=VA")]
    [InlineData(PlatFormEnum.Android, false, "android", "A")]
    [InlineData(PlatFormEnum.ios, true, "ios", "&uid=U&unid=VI")]
    [InlineData((PlatFormEnum)7, false, "", "")]
    public void AFormIsSignedWithItsPlatformsKey(PlatFormEnum platform, bool isUid, string name, string tail)
    {
        Global.Configure(new ClientSettings { AndroidKey = "A", IosKey = "I" });
        // The 900 ms are cut off, not rounded, so the form carries 1700000000.
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_900));

        var form = Signatrue.GetForm(new() { ["z"] = "1", ["uid"] = "U", ["unid"] = "V" }, platform, isUid);

        Assert.Equal("jsonrpc nonce platform timetamp sign z uid unid", string.Join(' ', form.Select(f => f.Key)));
        // The nonce is random, so the expected sign is rebuilt from the one in the form.
        Assert.Matches("^[a-zA-Z]{32}$", form[1].Value);
        var signed = $"jsonrpc=2.0&nonce={form[1].Value}&platform={name}&timetamp=1700000000{tail}";
        Assert.Equal(Signatrue.SHA1(signed), form[4].Value);
    }

    /// <summary>
    /// An escaped quote doesn't end a value, a bare number is masked as a string, guid isn't
    /// mistaken for uid, and a value cut short is masked and closed.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"a\"b","id":7,"unid" : 12}""", """{"uid":"***","id":7,"unid" : "***"}""")]
    [InlineData("""{"guid":"kept","unid":"cut sho""", "{\"guid\":\"kept\",\"unid\":\"***\"")]
    public void LoggedMessagesHideTheIdentity(string message, string logged) =>
        Assert.Equal(logged, Secrets.Mask(message));
}
