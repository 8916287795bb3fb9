/*
 * Checks on Linux that NativeHeap gives freed memory back to the system, by comparing the
 * process's resident size before and after trimming begins.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Desktop.Tests;

public class NativeHeapTests
{
    private const int Blocks = 160_000, BlockBytes = 1024;

    /// <summary>Small blocks freed around a few that stay are what the allocator keeps for good, until it is trimmed.</summary>
    [Fact]
    public void FreedBlocksAmongLiveOnesGoBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere there is nothing to trim, and null is the expected answer.
            Assert.Null(NativeHeap.KeepTrimmed());
            return;
        }

        var (blocks, ones) = (new nint[Blocks], Enumerable.Repeat((byte)1, BlockBytes).ToArray());
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            // Writing to the block makes its pages resident; untouched memory might not count in
            // the measurement.
            Marshal.Copy(ones, 0, blocks[i], BlockBytes);
        }

        for (var i = 0; i < Blocks; i++)
        {
            // One block in 256 stays, 625 in all, so live blocks are scattered through the freed
            // range.
            if (i % 256 != 0)
            {
                Marshal.FreeHGlobal(blocks[i]);
            }
        }

        var before = ResidentBytes();
        using (NativeHeap.KeepTrimmed())
        {
            // The blocks total about 156 MiB, and more than half of that must go within five
            // seconds.
            Assert.True(SpinWait.SpinUntil(() => before - ResidentBytes() > Blocks * BlockBytes / 2, TimeSpan.FromSeconds(5)), $"resident {before >> 20} MiB, then {ResidentBytes() >> 20} MiB");
        }

        for (var i = 0; i < Blocks; i += 256)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }
    }

    /// <summary>
    /// The line reads like "VmRSS: 1234 kB", so item 1 is the number, in units of 1024 bytes.
    /// </summary>
    private static long ResidentBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
