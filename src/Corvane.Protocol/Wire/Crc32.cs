/*
 * Computes a CRC-32 one byte at a time, using a table of 256 remainders built once.
 */
namespace Corvane.Protocol.Wire;

/// <summary>The checksum of a gzip member's trailer: the reflected polynomial 0xEDB88320.</summary>
static class Crc32
{
    static readonly uint[] Table = MakeTable();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        // Starting from all ones and inverting at the end makes empty input give 0.
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var index = 0u; index < table.Length; index++)
        {
            // Eight shifts work out in advance what one byte value contributes.
            var entry = index;
            for (var bit = 0; bit < 8; bit++)
            {
                entry = (entry & 1) != 0 ? 0xEDB88320 ^ (entry >> 1) : entry >> 1;
            }

            table[index] = entry;
        }

        return table;
    }
}
