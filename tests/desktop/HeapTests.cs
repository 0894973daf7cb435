using System.Runtime;
using Greenwarden.Desktop;

namespace Greenwarden.Tests;

/// <summary>The collector's settings are the whole process's, so these tests run while nothing else does.</summary>
[CollectionDefinition(nameof(HeapTests), DisableParallelization = true)]
[Collection(nameof(HeapTests))]
public class HeapTests
{
    [Fact]
    public async Task PiecesOfMusicRenderedInPlayMakeNoFullCollection()
    {
        Sound Piece(float level) => new($"{level}", 40, samples => samples.Fill(level));
        var mode = GCSettings.LatencyMode;
        try
        {
            // As a change of scene leaves the heap for play.
            Renderer.SettleHeap();
            var full = GC.CollectionCount(GC.MaxGeneration);
            // A long level's, each heard in turn: the samples of those let go of again are still on the heap.
            var pieces = await Task.WhenAll(Enumerable.Range(1, 8).Select(piece => Piece(piece / 10f).Samples));
            // As the renderer collects the young generation between frames.
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);

            Assert.Equal(full, GC.CollectionCount(GC.MaxGeneration));
            Assert.Equal(Enumerable.Range(1, 8).Select(piece => (short)(piece / 10f * short.MaxValue)), pieces.Select(samples => samples.Span[^1]));
            Assert.All(pieces, samples => Assert.Equal(40 * Sound.SampleRate, samples.Length));
        }
        finally
        {
            GCSettings.LatencyMode = mode;
        }
    }
}
