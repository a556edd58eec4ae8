namespace Tarnvale.Game.Services;

/// <summary>The CRC-32 that a zip file records for each entry.</summary>
internal static class ZipChecksum
{
    private const uint Polynomial = 0xEDB88320;

    /// <summary>The checksum of what came before (0 for nothing) followed by these bytes.</summary>
    public static uint Append(uint checksum, ReadOnlySpan<byte> bytes)
    {
        var remainder = ~checksum;
        foreach (var value in bytes)
        {
            remainder ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                remainder = (remainder >> 1) ^ ((remainder & 1) * Polynomial);
            }
        }

        return ~remainder;
    }
}
