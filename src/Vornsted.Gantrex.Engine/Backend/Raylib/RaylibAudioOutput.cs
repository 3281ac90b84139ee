using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// A 44.1 kHz stereo float stream fed by the engine's mixer. Without an audio device (a server
/// or a virtual display) it keeps asking for samples at the real-time rate and drops them, so
/// sounds still start and end on time and the game runs silently.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int Rate = 44100;
    private const int ChunkFrames = 2048;

    private readonly bool _device;
    private AudioStream _stream;
    private readonly float[] _pending = new float[ChunkFrames * 2];
    private int _pendingFrames;
    private readonly Stopwatch _silentClock = new();
    private long _silentFramesTaken;
    private long _framesPlayed;

    private RaylibAudioOutput(bool device) => _device = device;

    /// <summary>Opens the default device, or a silent output when there is none.</summary>
    public static RaylibAudioOutput Open()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady())
            {
                var output = new RaylibAudioOutput(true);
                RL.SetAudioStreamBufferSizeDefault(ChunkFrames);
                output._stream = RL.LoadAudioStream(Rate, 32, 2);
                if (RL.IsAudioStreamValid(output._stream))
                {
                    RL.PlayAudioStream(output._stream);
                    return output;
                }
                RL.CloseAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        Log.Info("[Audio] no audio device could be opened; the game runs silently");
        var silent = new RaylibAudioOutput(false);
        silent._silentClock.Start();
        return silent;
    }

    public bool HasDevice => _device;
    public int SampleRate => Rate;

    public int FramesWanted
    {
        get
        {
            if (!_device)
            {
                long due = (long)(_silentClock.Elapsed.TotalSeconds * Rate) - _silentFramesTaken;
                return (int)Math.Clamp(due, 0, Rate / 5);
            }
            return RL.IsAudioStreamProcessed(_stream) ? ChunkFrames - _pendingFrames : 0;
        }
    }

    public unsafe void Submit(ReadOnlySpan<float> interleaved, int frames)
    {
        frames = Math.Min(frames, interleaved.Length / 2);
        if (!_device) { _silentFramesTaken += frames; return; }
        int at = 0;
        while (frames > 0)
        {
            int take = Math.Min(frames, ChunkFrames - _pendingFrames);
            interleaved.Slice(at * 2, take * 2).CopyTo(_pending.AsSpan(_pendingFrames * 2));
            _pendingFrames += take;
            at += take;
            frames -= take;
            if (_pendingFrames == ChunkFrames)
            {
                if (!RL.IsAudioStreamProcessed(_stream)) return; // device is full; the rest is dropped
                fixed (float* p = _pending) RL.UpdateAudioStream(_stream, p, ChunkFrames);
                _pendingFrames = 0;
                _framesPlayed += ChunkFrames;
            }
        }
    }

    /// <summary>Stereo frames handed to the device so far.</summary>
    public long FramesPlayed => _framesPlayed;

    public void Dispose()
    {
        if (!_device) return;
        Log.Info($"[Audio] streamed {_framesPlayed / (double)Rate:F1} s of sound");
        RL.UnloadAudioStream(_stream);
        RL.CloseAudioDevice();
    }
}
