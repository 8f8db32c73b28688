/*
 * Adds the "s2c_good_modified" tag and a store_id to GoodInfo.
 */
using Corvane.Protocol.Api;

namespace Corvane.Protocol.Events;

public sealed class S2CGooDModified : GoodInfo
{
    public string type = EventType.GoodModified;
    public int store_id;
}
