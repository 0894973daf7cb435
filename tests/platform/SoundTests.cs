/*
 * Tests when sounds are rendered and released, and what the mixer makes of extreme volumes.
 * Effects are rendered through a callback that can count its calls, while the mix is heard through
 * a headless host that passes its voices to a real mixer and measures the loudest sample.
 */
using System.Collections.Concurrent;

namespace Greenwarden.Tests;

public class SoundTests
{
    [Fact]
    public async Task A_change_of_scene_lets_go_of_the_effects_that_the_last_scene_did_not_play()
    {
        var renders = new ConcurrentDictionary<string, int>();
        // The callback only counts how often the named effect is rendered and leaves the samples
        // as they are.
        Sound Effect(string name) => new(name, 0.2f, _ => renders.AddOrUpdate(name, 1, (_, count) => count + 1));
        var (step, roar) = (Effect("step"), Effect("roar"));
        using var session = new Session(new LaunchOptions { Scene = "Field", ExtraScenes = [new("Field", _ => { }), new("Cave", _ => { })] }, null);

        await Task.WhenAll(step.Samples, roar.Samples);
        Go("Cave");
        // Only step is asked for in the cave, so leaving it releases roar and keeps step.
        await step.Samples;
        Go("Field");
        var again = roar.Samples;
        await Task.WhenAll(step.Samples, again);

        Assert.Equal(1, renders["step"]);
        Assert.Equal(2, renders["roar"]);
        // The same task comes back, so the second rendering is kept while the scene lasts.
        Assert.Same(again, roar.Samples);

        void Go(string scene)
        {
            Scenes.Load(scene);
            session.Tick();
            Assert.Equal(scene, session.Scene.Name);
        }
    }

    [Fact]
    public async Task A_volume_in_the_save_too_large_for_a_float_is_held_at_full_and_the_music_plays()
    {
        var save = new PreferenceStore
        {
            [PrefKeys.IsOpenPageFirstTime] = 1d,
            [PrefKeys.ValueSoundBackground] = 1e300,
            [PrefKeys.ValueSoundPlayer] = -1e300,
        };
        var host = new Mixing();
        using var pilot = Arena.With(_ => { }, new() { Save = save, Host = host });
        pilot.Tick(10);
        Assert.NotEmpty(host.Voices);
        Assert.All(host.Voices, voice => Assert.InRange(voice.Gain, 0.01f, 1));
        Assert.InRange(await host.Peak(0.5f), 1000, short.MaxValue);
    }

    [Fact]
    public async Task One_voice_that_turns_to_no_number_leaves_the_rest_of_the_mix_audible()
    {
        var hum = new Sound("hum", 1, samples => samples.Fill(0.5f));
        var host = new Mixing();
        AudioSource broken = null!;
        using var session = new Session(new ScenePlan("Blank", scene =>
        {
            scene.Add("Steady").Add(new AudioSource { Clip = hum, Loops = true, PlaysOnEnable = true });
            broken = scene.Add("Broken").Add(new AudioSource { Clip = hum, Loops = true, PlaysOnEnable = true });
        }), new() { Host = host });
        session.Tick(2);
        // Both voices sound normally first, so the bad volume strikes a voice that is already in
        // the mix.
        await host.Peak(0.1f);
        broken.Volume = float.NaN;
        session.Tick(2);
        await host.Peak(0.1f);
        // One voice at half of full scale peaks near 16,384. Two would come out near twice that,
        // so the range shows that the broken one is silent and the steady one unharmed.
        Assert.InRange(await host.Peak(0.5f), 16000, 16500);
    }

    /// <summary>Mixes what it is given to play, as the desktop's speaker does.</summary>
    sealed class Mixing : HeadlessHost
    {
        readonly Mixer mixer = new();

        public List<Voice> Voices { get; } = [];

        public override void Play(Voice voice)
        {
            base.Play(voice);
            Voices.Add(voice);
            mixer.Add(voice);
        }

        /// <summary>The loudest sample, left or right, of the next stretch of the mix.</summary>
        public async Task<int> Peak(float seconds)
        {
            await Task.WhenAll(Voices.Select(voice => voice.Sound.Samples));
            var (buffer, peak) = (new short[1024], 0);
            // Left and right alternate in the buffer, so 1024 samples make 512 moments. The length
            // is rounded up to whole buffers.
            for (var done = 0; done < seconds * Sound.SampleRate; done += buffer.Length / 2)
            {
                mixer.Render(buffer);
                // Widened to int first, because Math.Abs throws on the lowest short.
                foreach (var sample in buffer) peak = Math.Max(peak, Math.Abs((int)sample));
            }
            return peak;
        }
    }
}
