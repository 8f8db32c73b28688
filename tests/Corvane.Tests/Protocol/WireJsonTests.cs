/*
 * Checks the JSON that WireJson writes for requests and how tolerant it is when reading replies.
 * Loosely typed values are accepted, but broken structure must surface as a JsonException.
 */
using System.Text.Json;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Protocol;

public class WireJsonTests
{
    [Fact]
    public void AMessageIsCompactAndKeepsItsKeysInOrder() => Assert.Equal(
        """{"type":"login","uid":"u","unid":null,"client_name":"小满","room_id":"room_0"}""",
        WireJson.Write(new C2SLogin { uid = "u", client_name = "小满" }));

    [Fact]
    public void LooseQuotesNullsAndUnknownKeysAreTolerated()
    {
        var lists = WireJson.ReadReply<RetAvailableList>(
            """{"code":"10000","extra":1,"result":{"chat":[{"subject_id":7,"name":null}],"npc":null}}""").result!;
        // The number 7 is read as text, a null name becomes an empty string and a null list an
        // empty one.
        Assert.Equal(("7", "", 0), (lists.chat[0].subject_id, lists.chat[0].name, lists.npc.Count));
        // An empty array as the result must not keep the error code from being read.
        Assert.Equal(15004, WireJson.ReadReply<RetLogin>("""{"code":15004,"result":[]}""").code);
    }

    /// <summary>
    /// A null inside a list is refused, unlike a null in place of the list. ThrowsAny also accepts
    /// types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"code":10000,"result":[{"id":1""")]
    [InlineData("""{"code":10000,"result":[null]}""")]
    [InlineData("""{"code":10000,"result":[{"id":"one"}]}""")]
    [InlineData("""{"code":10000,"result":[{"nick_name":{}}]}""")]
    [InlineData("""{"code":10000,"result":[{"nick_name":1e999}]}""")]
    public void AMalformedReplyIsAJsonError(string body) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.ReadReply<RetHallUser>(body));
}
