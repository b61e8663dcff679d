using System.Runtime.InteropServices;

namespace Voxmire;

// The queue of chunks to generate, served from the player outwards.
public sealed partial class CWorld
{
    // What is above the player matters more than what is below.
    private const float DEPTH_WEIGHT = 1.5f;

    // Chunks that score no more than this are made whether they can be seen or not.
    private const float ALWAYS_SHOWN_SCORE = 10f;

    private readonly List<GenerateQueueData> chunksToGenerateList = [];
    private readonly HashSet<CPosition3> chunksToGenerateHashSet = [];

    private enum EGenerateResult
    {
        NothingDue,
        NothingMade,
        Worked,
    }

    /// <summary>An origin is queued once at most, whatever <paramref name="pCheckForDuplicity"/> says.</summary>
    public void AddPositionToGenerateQueue(
        CPosition3 pPos, ESource pSource, GeneratorStatus pGeneratorStatus, CChunkGenerator pChunkGenerator, bool pCheckForDuplicity) =>
        AddPositionToGenerateQueue(pPos, pSource, pGeneratorStatus, pChunkGenerator);

    /// <summary>Queues an origin, unless it waits already.</summary>
    internal void AddPositionToGenerateQueue(
        CPosition3 pPos, ESource pSource, GeneratorStatus pGeneratorStatus, CChunkGenerator pChunkGenerator)
    {
        if (chunksToGenerateHashSet.Add(pPos))
            chunksToGenerateList.Add(new GenerateQueueData(pPos, pSource, pGeneratorStatus, pChunkGenerator));
    }

    /// <summary>Reads or generates the best placed chunk of the queue. True when that was a turn's worth of work.</summary>
    public bool GenerateClosestChunkFromQueue() => GenerateClosest() == EGenerateResult.Worked;

    /// <summary>Whether the chunk at this origin lies deep down, behind chunks that are full or are stand-ins themselves.</summary>
    public bool IsHiddenFromPlayer(CPosition3 pOrigin)
    {
        Vector3 center = CenterOf(pOrigin);
        Vector3 player = playerTransform.Position;
        float score = ScoreOf(center, player);
        return score > ALWAYS_SHOWN_SCORE
            && BlocksView(GetChunkByChunkPosition(pOrigin, CPosition3.up))
            && Collisions.CastRay(center, player - center, 2f * score, out Hit hit, LayerMasks.Chunk, Triggers.Include)
            && BlocksView(hit.Target?.Get<CChunk>());

        static bool BlocksView(CChunk? pChunk) => pChunk is { full: true } or { notCreated: true };
    }

    private static float ScoreOf(Vector3 pCenter, Vector3 pPlayer)
    {
        Vector3 offset = pPlayer - pCenter;
        return offset.Y * DEPTH_WEIGHT + MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z);
    }

    private bool GenerateOneChunk()
    {
        EGenerateResult result;
        do
        {
            result = GenerateClosest();
        }
        while (result == EGenerateResult.NothingMade);
        return result == EGenerateResult.Worked;
    }

    private EGenerateResult GenerateClosest()
    {
        int best = SiftGenerateQueue(out bool budgetSpent);
        if (budgetSpent)
            return EGenerateResult.Worked;
        if (best < 0)
            return EGenerateResult.NothingDue;

        GenerateQueueData entry = chunksToGenerateList[best];
        chunksToGenerateList.RemoveAt(best);
        chunksToGenerateHashSet.Remove(entry.position);
        if (entry.chunkGenerator.CreateChunkContent(entry.position, entry.source, entry.generatorStatus))
            return EGenerateResult.Worked;

        // It has put itself back because its file could not be read.
        if (chunksToGenerateList is [.., var last] && last.position == entry.position)
            chunksToGenerateList[^1] = last with { retryFrame = Time.FrameCount + READ_RETRY_FRAMES };
        return EGenerateResult.NothingMade;
    }

    /// <summary>Drops the entries that are hidden or have drifted out of the window, and gives the index of the best one left.</summary>
    private int SiftGenerateQueue(out bool pBudgetSpent)
    {
        Vector3 player = playerTransform.Position;
        int reach = chunkRecycler.lastVisibleChunkPos;
        int budget = CConfigGame.Settings.MAX_EMPTY_CHUNKS_CREATED_PER_FRAME;
        float bestScore = float.MaxValue;
        int best = -1;
        int kept = 0;
        Span<GenerateQueueData> entries = CollectionsMarshal.AsSpan(chunksToGenerateList);
        foreach (ref GenerateQueueData entry in entries)
        {
            Vector3 center = CenterOf(entry.position);
            float score = ScoreOf(center, player);
            bool drop = false;
            if (budget > 0 && entry.retryFrame <= Time.FrameCount)
            {
                if (score >= bestScore)
                {
                    drop = MathF.Abs(center.X - player.X) > reach || MathF.Abs(center.Z - player.Z) > reach;
                }
                else if (IsHiddenFromPlayer(entry.position))
                {
                    drop = true;
                    if (!ExistsChunkByChunkPosition(entry.position) && CreateEmptyChunk(entry.position))
                        budget--;
                }
                else
                {
                    (best, bestScore) = (kept, score);
                }
            }

            if (drop)
                chunksToGenerateHashSet.Remove(entry.position);
            else
                entries[kept++] = entry;
        }

        chunksToGenerateList.RemoveRange(kept, entries.Length - kept);
        pBudgetSpent = budget == 0;
        return best;
    }
}
