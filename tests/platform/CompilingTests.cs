/*
 * Checks which methods Compiling.Ahead has the runtime compile, by listening to the runtime's own
 * events. The listener is made first, then the compiling is awaited, and then Sentinel is called
 * so that its name marks the end of the list. The small types in the namespaces below are the
 * samples: those in Named are asked for, and Idle in Other must be left alone.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.CompilerServices;

namespace Greenwarden.Tests
{
    public class CompilingTests
    {
        [Fact]
        public async Task AheadCompilesWhatIsNamedAndTheGenericTypesClosedAsGivenAndLeavesTheRestAndWhatHasNoCodeOfItsOwn()
        {
            using var listener = new Compilations();
            await Compiling.Ahead(new Compiling.Code(typeof(CompilingTests).Assembly, typeof(Ahead.Named.Lever).Namespace!) { Closed = [typeof(Ahead.Named.Box<int>)] });
            Sentinel();

            // Keeps what follows ".Ahead.", which is seven characters long, so
            // "Greenwarden.Tests.Ahead.Named.Lever.Pull" becomes "Named.Lever.Pull".
            var named = listener.Until("CompilingTests.Sentinel").Where(name => name.Contains(".Ahead.")).Select(name => name[(name.IndexOf(".Ahead.") + 7)..]).ToList();
            Assert.Equal(
                ["Named.Box`1[System.Int32]..ctor", "Named.Box`1[System.Int32].Open", "Named.Lever+<>c..ctor", "Named.Lever+Spring..ctor", "Named.Lever+Spring.Push", "Named.Lever..ctor", "Named.Lever.Pull", "Named.Stand..ctor", "Named.Stand.Hold"],
                named.Where(name => !name.Contains("b__")).Order(StringComparer.Ordinal));
            // The lambda, by the name the compiler gives it.
            Assert.Single(named, name => name.StartsWith("Named.Lever+<>c.<Pull>"));
        }

        /// <summary>
        /// Must not be inlined, or it would not be compiled by itself and its name would never
        /// arrive.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Sentinel() { }

        /// <summary>The names, type and method, of what the runtime compiles while it listens.</summary>
        sealed class Compilations : EventListener
        {
            const EventKeywords Compiler = (EventKeywords)0x10;
            /// <summary>
            /// Events can come from other threads, so the collection must bear adding and taking at
            /// once.
            /// </summary>
            readonly BlockingCollection<string> names = [];

            protected override void OnEventSourceCreated(EventSource source)
            {
                if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Compiler);
            }

            protected override void OnEventWritten(EventWrittenEventArgs written)
            {
                if (written.EventName?.StartsWith("MethodLoadVerbose") == true && written.Payload is { Count: > 5 } payload)
                    names.Add($"{payload[written.PayloadNames!.IndexOf("MethodNamespace")]}.{payload[written.PayloadNames.IndexOf("MethodName")]}");
            }

            public List<string> Until(string last)
            {
                var seen = new List<string>();
                // Names are taken out as they are read, so a second call sees only later ones. The
                // 30 seconds apply to each name, not to the whole wait.
                while (names.TryTake(out var name, TimeSpan.FromSeconds(30)))
                {
                    seen.Add(name);
                    if (name.EndsWith(last)) return seen;
                }
                throw new TimeoutException($"{last} was never compiled.");
            }
        }
    }
}

namespace Greenwarden.Tests.Ahead.Named
{
    public class Lever
    {
        /// <summary>
        /// Its value is known only at run time, so Lever has a static constructor, which the
        /// expected list leaves out.
        /// </summary>
        static readonly int Notches = Environment.ProcessorCount;

        public int Pull() => new[] { 1, 2 }.Sum(notch => notch * Notches);

        public sealed class Spring
        {
            public void Push() { }
        }
    }

    public abstract class Stand
    {
        /// <summary>
        /// Has no body to compile, unlike Hold and the constructor of this abstract class.
        /// </summary>
        public abstract void Lean();

        public void Hold() { }

        /// <summary>
        /// Has no code of its own until T is given, so it is not expected.
        /// </summary>
        public static void Carry<T>() { }
    }

    public class Box<T>
    {
        public T? Open() => default;
    }
}

namespace Greenwarden.Tests.Ahead.Other
{
    public class Idle
    {
        public void Wait() { }
    }
}
