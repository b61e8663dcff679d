using System.Globalization;
using Voxmire.Platform;

namespace Voxmire.Benchmarks;

/// <summary>
/// What the heap holds every thousand blocks of a flight, on the error stream, to find what makes the process grow. On when
/// VOXMIRE_PROBE is set.
/// </summary>
internal sealed class HeapProbe(TestGame pGame)
{
    private const int EVERY_BLOCKS = 1000;
    private const int MiB = 1 << 20;

    private int nextBlocks;

    // The process's resident memory apart from the mapped files: the collector's heap and what native code allocates.
    private static string Rss()
    {
        var kib = new Dictionary<string, long>();
        if (!File.Exists("/proc/self/status"))
            return "";
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts is [['R', 's', 's', ..] name, string figure, "kB"])
                kib[name.TrimEnd(':')] = long.Parse(figure, CultureInfo.InvariantCulture);
        }

        return string.Create(
            CultureInfo.InvariantCulture,
            $"anon {kib.GetValueOrDefault("RssAnon") >> 10} file {kib.GetValueOrDefault("RssFile") >> 10} shmem {kib.GetValueOrDefault("RssShmem") >> 10}");
    }

    // In MiB, what the world's geometry shelf has made and let go of, what it holds spare, and what it has lent.
    private string Shelf()
    {
        ArrayShelf shelf = pGame.World.geometryShelf;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"shelf made/let go/held/lent {(double)shelf.Turnover.Made / MiB:F1}/{(double)shelf.Turnover.LetGo / MiB:F1}/{(double)shelf.Shelved / MiB:F1}/{(double)shelf.Lent / MiB:F1}");
    }

    // What the C allocator holds resident: its first heap, and the 64 MiB heaps that it gives other threads, each at an address
    // that is a multiple of its size.
    private static long MallocKiB()
    {
        const long arenaSize = 64 << 20;
        if (!File.Exists("/proc/self/smaps"))
            return 0;
        long kib = 0;
        bool counted = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                long start = long.Parse(parts[0][..parts[0].IndexOf('-')], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                counted = parts is [_, "rw-p", _, _, _, "[heap]"] || (parts.Length == 5 && parts[1] == "rw-p" && start % arenaSize == 0);
            }
            else if (counted && parts is ["Anonymous:", string figure, "kB"])
            {
                kib += long.Parse(figure, CultureInfo.InvariantCulture);
            }
        }

        return kib;
    }

    /// <summary>Looks every thousand blocks, and always when <paramref name="pLast"/> is set.</summary>
    public void Look(int pFrame, float pBlocks, bool pLast = false)
    {
        if (pBlocks < nextBlocks && !pLast)
            return;

        nextBlocks += EVERY_BLOCKS;
        GCMemoryInfo last = GC.GetGCMemoryInfo();
        GCMemoryInfo full = GC.GetGCMemoryInfo(GCKind.Background);
        string Gen(GCMemoryInfo pInfo, int pGeneration) => string.Create(
            CultureInfo.InvariantCulture,
            $"{pInfo.GenerationInfo[pGeneration].SizeAfterBytes / MiB}/{pInfo.GenerationInfo[pGeneration].FragmentationAfterBytes / MiB}");
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"blocks {pBlocks:F0} frame {pFrame} ws {Environment.WorkingSet / MiB} {Rss()} malloc {MallocKiB() >> 10} compiled {System.Runtime.JitInfo.GetCompiledMethodCount()} private {System.Diagnostics.Process.GetCurrentProcess().PrivateMemorySize64 / MiB} " +
            $"committed {last.TotalCommittedBytes / MiB} heap {last.HeapSizeBytes / MiB} frag {last.FragmentedBytes / MiB} " +
            $"gen2 {Gen(last, 2)} loh {Gen(last, 3)} poh {Gen(last, 4)} | bg#{full.Index} gen2 {Gen(full, 2)} loh {Gen(full, 3)} " +
            $"gcs {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} " +
            $"{Shelf()} columns {pGame.World.allChunks2D.Count} chunks {pGame.World.currentChunks.Count} writes {CVoxmire.Instance.storage.PendingWrites} " +
            $"boxes {CellBoxes()}"));
    }

    // The box colliders of single cells that the chunk objects carry, switched on or kept as spares.
    private int CellBoxes()
    {
        int count = 0;
        foreach (Transform chunk in pGame.World.chunkContainer.Children)
        {
            BoxCollider? whole = chunk.Owner.Get<CChunk>()?.mainBoxCollider;
            foreach (Component part in chunk.Owner.Components)
                count += part is BoxCollider && part != whole ? 1 : 0;
        }

        return count;
    }
}
