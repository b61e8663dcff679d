using System.Globalization;
using System.Runtime.InteropServices;

namespace Voxmire.Platform.Tests;

public sealed class GarbageTests
{
    [Fact]
    public void Behind_a_loading_screen_the_holes_that_large_buffers_leave_are_given_back()
    {
        // Every other buffer lives on, as a picture does beside the one that it was decoded from.
        const int BUFFERS = 40;
        var kept = new byte[BUFFERS / 2][];
        for (int i = 0; i < BUFFERS; i++)
        {
            var buffer = new byte[1 << 20];
            if (i % 2 == 0)
                kept[i / 2] = buffer;
        }

        Drawing.IsLoading = true;
        try
        {
            App.CollectGarbage();
            App.CollectGarbage();
        }
        finally
        {
            Drawing.IsLoading = false;
        }

        Assert.InRange(GC.GetGCMemoryInfo().GenerationInfo[3].FragmentationAfterBytes, 0, 4 << 20);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void Collecting_garbage_gives_the_system_back_what_native_code_freed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is asked to hand back.");

        using var scratch = new Scratch();
        FreedMemory.On = true;
        try
        {
            App.CollectGarbage();
            Assert.True(scratch.IsGivenBack(), $"{scratch.Resident} bytes still resident.");
        }
        finally
        {
            FreedMemory.On = false;
        }
    }

    [Fact]
    public void What_the_compiler_frees_a_while_after_its_last_method_is_given_back_too()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is asked to hand back.");

        long compiled = 0;
        FreedMemory.Compiled = () => compiled;
        FreedMemory.On = true;
        try
        {
            for (int look = 0; look < 3; look++)
            {
                compiled += 100;
                Look();
            }

            // Some seconds on, with nothing compiled since, the compiler lets go of what the burst took.
            using var scratch = new Scratch();
            Look();
            Look();
            Assert.True(scratch.IsGivenBack(), $"{scratch.Resident} bytes still resident.");
        }
        finally
        {
            FreedMemory.Compiled = static () => System.Runtime.JitInfo.GetCompiledMethodCount();
            FreedMemory.On = false;
        }

        static void Look()
        {
            for (int frame = 0; frame < 600; frame++)
                FreedMemory.AfterFrame();
        }
    }

    /// <summary>
    /// Blocks too small for a mapping of their own, as a compiler takes them, most of them freed between some that live on: the C
    /// library keeps their pages for the thread that freed them to take again.
    /// </summary>
    private sealed class Scratch : IDisposable
    {
        private const int BLOCKS = 512;
        private const int BLOCK = 64 << 10;
        private const int KEPT_EVERY = 16;

        private readonly nint[] blocks = new nint[BLOCKS];
        private readonly long given;

        public Scratch()
        {
            var thread = new Thread(() =>
            {
                var content = new byte[BLOCK];
                Array.Fill(content, (byte)1);
                for (int i = 0; i < BLOCKS; i++)
                {
                    blocks[i] = Marshal.AllocHGlobal(BLOCK);
                    Marshal.Copy(content, 0, blocks[i], BLOCK);
                }
                for (int i = 0; i < BLOCKS; i++)
                {
                    if (i % KEPT_EVERY != KEPT_EVERY - 1)
                        Marshal.FreeHGlobal(blocks[i]);
                }
            });
            thread.Start();
            thread.Join();
            given = Resident - BLOCKS * BLOCK / 2;
        }

        public long Resident => ResidentBytesAround(blocks[0]);

        /// <summary>Whether half the freed pages went back within a while: the hand-back runs on a thread of its own.</summary>
        public bool IsGivenBack()
        {
            for (long deadline = Environment.TickCount64 + 10_000; Resident > given && Environment.TickCount64 < deadline;)
                Thread.Sleep(10);
            return Resident <= given;
        }

        public void Dispose()
        {
            for (int i = KEPT_EVERY - 1; i < BLOCKS; i += KEPT_EVERY)
                Marshal.FreeHGlobal(blocks[i]);
        }
    }

    // Of the mapping that holds the address: the collector's own memory, which it gives back as it sees fit, lies elsewhere.
    private static long ResidentBytesAround(nint pAddress)
    {
        bool around = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts[0].Split('-') is [string start, string end] && !parts[0].EndsWith(':'))
                around = ulong.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture) <= (ulong)pAddress &&
                    (ulong)pAddress < ulong.Parse(end, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            else if (around && parts is ["Rss:", string kib, "kB"])
                return long.Parse(kib, CultureInfo.InvariantCulture) << 10;
        }

        throw new InvalidOperationException("The address is in no mapping.");
    }
}
