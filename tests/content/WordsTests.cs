/*
 * Gathers phrases by reflection from the static fields of Words and its nested types, adds four
 * captions read from a running story scene, and tests them all against one pattern: whitespace
 * followed by a Latin or Arabic punctuation mark.
 */
using System.Reflection;

namespace Greenwarden.Tests;

public class WordsTests
{
    /// <summary>Every phrase, and the opening story's captions, which the story writes itself, in both languages.</summary>
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Arabic)]
    public void NoTextPutsASpaceBeforeItsPunctuation(string language)
    {
        static IEnumerable<Phrase> In(Type type) => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(field => field.GetValue(null) switch { Phrase one => [one], Phrase[] many => many, _ => [] })
            .Concat(type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(In));
        var phrases = In(typeof(Words)).Select(phrase => language == Languages.English ? phrase.English : phrase.Arabic).ToArray();
        // Guards the reflection: had it found few phrases or none, the last check would pass on
        // next to nothing.
        Assert.True(phrases.Length > 100);

        using var session = new Session(Story.Name, new() { Language = language });
        session.Tick(2);
        var story = session.Scene.Find<OpeningStoryV2>()!;
        string[] captions = [story.firstAr.Text, story.secondAr.Text, story.thirdAr.Text, story.endAr.Text];
        // An empty caption can't match the pattern, so it would pass below unnoticed.
        Assert.All(captions, caption => Assert.NotEqual("", caption));

        Assert.All(phrases.Concat(captions), text => Assert.DoesNotMatch(@"\s[,،.!?؟;؛]", text));
    }
}
