/*
 * Play hands voices to a mixer, and TopUp, which the window calls on each update, renders them
 * into buffers until enough wait at the device.
 */
using Microsoft.Xna.Framework.Audio;

namespace Greenwarden.Desktop;

/// <summary>Streams the mix to the sound device, or to nowhere if there is none.</summary>
sealed class Speaker : IDisposable
{
    const int FramesPerBuffer = 512, BuffersAhead = 5;

    readonly Mixer mixer = new();
    /// <summary>
    /// Each frame takes 4 bytes, a 16-bit sample for each of two channels, so the buffer holds
    /// 2048.
    /// </summary>
    readonly byte[] buffer = new byte[FramesPerBuffer * 4];
    readonly DynamicSoundEffectInstance? stream;

    public Speaker()
    {
        try
        {
            stream = Alsa.Hushed(() => new DynamicSoundEffectInstance(Sound.SampleRate, AudioChannels.Stereo));
            stream.Play();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning("There is no sound device, so the game plays in silence.");
        }
    }

    public void Play(Voice voice)
    {
        if (stream != null) mixer.Add(voice);
    }

    public void TopUp()
    {
        // Without a stream the count is null, and null < 5 is false, so nothing is rendered; with
        // 2 pending, three more are submitted.
        while (stream?.PendingBufferCount < BuffersAhead)
        {
            mixer.Render(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => stream?.Dispose();
}
