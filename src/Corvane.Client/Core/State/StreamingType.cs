/*
 * Names the kinds of stream; Global.streamingType starts as HLS.
 */
namespace Corvane.Client.Core;

public enum StreamingType
{
    SRT,
    HLS,
}
