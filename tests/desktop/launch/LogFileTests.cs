/*
 * Checks that a log on a disk that fills up carries on with later messages once space is freed.
 */
namespace Voxmire.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_goes_on_once_the_disk_has_room_again()
    {
        using SmallDisk? disk = SmallDisk.Mount(256);
        Assert.SkipWhen(disk is null, "This machine does not let the tests mount a small disk.");
        using (var log = new LogFile(disk!))
        {
            Log.Info("before");
            disk!.Fill();
            Log.Info(new string('x', 64 * 1024));
            disk.Free();
            Log.Info("after");
        }

        string[] lines = File.ReadAllLines(Path.Join(disk!.Root, LogFile.FileName));
        // Whatever part of the long line reached the file holds an x and is dropped here, as
        // neither expected message has one.
        Assert.Equal(["before", "after"], lines.Where(line => !line.Contains('x')).Select(line => line.Split(": ", 2)[^1]));
    }
}
