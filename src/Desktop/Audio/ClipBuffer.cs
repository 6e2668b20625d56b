using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop.Audio;

/// <summary>
/// One clip ready to play: its samples as a 16-bit PCM WAV file in native memory (looping streams read from it
/// while they play, so it lives as long as the clip), a sound loaded from it, and spare copies for overlapping one-shots.
/// </summary>
internal sealed unsafe class ClipBuffer : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly List<Sound> _oneShots = new();

    private ClipBuffer(byte* wav, int length, Sound sound)
    {
        Wav = wav;
        WavLength = length;
        Sound = sound;
    }

    public byte* Wav { get; }

    public int WavLength { get; }

    public Sound Sound { get; }

    public static ClipBuffer Create(AudioClip clip)
    {
        int samples = clip.Samples.Length;
        int length = HeaderBytes + samples * 2;
        var wav = (byte*)NativeMemory.Alloc((nuint)length);
        var bytes = new Span<byte>(wav, length);
        WriteHeader(bytes, samples, clip.SampleRate);
        var pcm = MemoryMarshal.Cast<byte, short>(bytes[HeaderBytes..]);
        for (int i = 0; i < samples; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        var wave = new Wave
        {
            SampleCount = (uint)samples,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = wav + HeaderBytes,
        };
        return new ClipBuffer(wav, length, Raylib.LoadSoundFromWave(wave));
    }

    /// <summary>A copy of the sound that is not playing now, so one-shots of the same clip overlap.</summary>
    public Sound FreeOneShot()
    {
        for (int i = 0; i < _oneShots.Count; i++)
            if (!Raylib.IsSoundPlaying(_oneShots[i]))
                return _oneShots[i];
        var alias = Raylib.LoadSoundAlias(Sound);
        _oneShots.Add(alias);
        return alias;
    }

    public void Dispose()
    {
        foreach (var alias in _oneShots)
            Raylib.UnloadSoundAlias(alias);
        _oneShots.Clear();
        Raylib.UnloadSound(Sound);
        NativeMemory.Free(Wav);
    }

    private static void WriteHeader(Span<byte> bytes, int samples, int sampleRate)
    {
        int dataBytes = samples * 2;
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(bytes[8..]);
        "fmt "u8.CopyTo(bytes[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], dataBytes);
    }
}
