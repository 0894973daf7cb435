using System.Runtime.InteropServices;

namespace Greenwarden.Playtest;

/// <summary>The processor time that the calling thread has used, which other work on the machine doesn't add to.</summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static double Milliseconds => ReadClock(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : throw new PlaytestException("The thread's processor time can't be read here.");

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
