using System.Collections.Concurrent;

namespace Greenwarden.Tests;

public class SoundTests
{
    [Fact]
    public async Task A_change_of_scene_lets_go_of_the_effects_that_the_last_scene_did_not_play()
    {
        var renders = new ConcurrentDictionary<string, int>();
        Sound Effect(string name) => new(name, 0.2f, _ => renders.AddOrUpdate(name, 1, (_, count) => count + 1));
        var (step, roar) = (Effect("step"), Effect("roar"));
        using var session = new Session(new LaunchOptions { Scene = "Field", ExtraScenes = [new("Field", _ => { }), new("Cave", _ => { })] }, null);

        await Task.WhenAll(step.Samples, roar.Samples);
        Go("Cave");
        await step.Samples;
        Go("Field");
        var again = roar.Samples;
        await Task.WhenAll(step.Samples, again);

        Assert.Equal(1, renders["step"]);
        Assert.Equal(2, renders["roar"]);
        Assert.Same(again, roar.Samples);

        void Go(string scene)
        {
            Scenes.Load(scene);
            session.Tick();
            Assert.Equal(scene, session.Scene.Name);
        }
    }
}
