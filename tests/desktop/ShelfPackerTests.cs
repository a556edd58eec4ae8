/*
 * Runs 5000 random requests against a ShelfPacker, with a fixed seed so that a failure repeats.
 */
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public class ShelfPackerTests
{
    [Fact]
    public void RoomNeverOverlapsAndComesBackWhole()
    {
        var (packer, random, held) = (new ShelfPacker(256, 256), new Random(1), new List<PixelRect>());
        for (var i = 0; i < 5000; i++)
        {
            var height = random.Next(1, 50);
            if (packer.Take(random.Next(1, 90), height) is { } room)
            {
                Assert.True(room.Height >= height && room.Right <= 256 && room.Bottom <= 256);
                Assert.DoesNotContain(held, other => other.X < room.Right && room.X < other.Right && other.Y < room.Bottom && room.Y < other.Bottom);
                // The random position makes held[0] a random room later, so rooms do not come back
                // in the order they were taken.
                held.Insert(random.Next(held.Count + 1), room);
            }
            else
            {
                // Something is held here, as the largest request, 89 by 49, fits an empty packer.
                packer.GiveBack(held[0]);
                held.RemoveAt(0);
            }
        }

        held.ForEach(packer.GiveBack);
        Assert.True(packer.IsEmpty);
        Assert.NotNull(packer.Take(256, 20));
    }
}
