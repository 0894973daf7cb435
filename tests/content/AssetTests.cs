/*
 * Sweeps the game's drawings, sounds and music for faults that show in the data alone, without
 * playing a level. Drawings come from Art.Paths and sounds from static fields found by reflection,
 * so a new one is checked without being listed here; the music tracks are named by hand.
 */
using System.Reflection;

namespace Greenwarden.Tests;

public class AssetTests
{
    [Fact]
    public void EveryDrawingLoadsAndItsPartsHangOnPartsThatExist() => Assert.All(Art.Paths.Select(Art.Load), art =>
        Assert.All(art.Parts, part => Assert.True(part.Parent is null or Clip.Root || art.Has(part.Parent), $"{art.Name}: {part.Name}")));

    [Fact]
    public async Task EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        // Open generic types are left out because reflection can't read their static fields.
        var sounds = typeof(Art).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(member => member.FieldType == typeof(Sound)).Select(member => (Sound)member.GetValue(null)!).ToArray();
        var rendered = await Task.WhenAll(sounds.Select(sound => sound.Samples));
        Assert.All(sounds.Zip(rendered), pair =>
        {
            var (sound, samples) = (pair.First, pair.Second.Span.ToArray());
            var levels = samples.Select(sample => Math.Abs(sample / 32768f)).ToArray();
            Assert.True(levels.Max() is > 0.01f and < 0.85f, $"{sound.Name} peaks at {levels.Max()}");
            // Whether it loops or falls silent, its ends meet no more roughly than the samples just inside them do.
            var roughest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).TakeLast(400).Max();
            // The step from the last sample to the first may be 1.5 times the largest step among
            // the final 400, or 300 if that is more: a largest step of 400 allows 600, one of 100
            // allows 300.
            Assert.True(Math.Abs(samples[^1] - samples[0]) <= Math.Max(300, roughest * 1.5), $"{sound.Name} clicks");
        });
    }

    [Fact]
    public void MusicLoopsLastHalfAMinuteOrMore() => Assert.All(
        new[] { Music.Home, Music.Forest, Music.Cave, Music.Night, Music.Snow, Music.Sky, Music.Fortress, Music.Boss }, music => Assert.True(music.Duration >= 30, music.Name));
}
