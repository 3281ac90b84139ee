/*
 * Filters a stereo buffer in place, block by block. Process calls Design only when the cutoff or
 * rate changes, while the last two inputs and outputs of each channel carry over so blocks join
 * without a break. That history lives in the struct, so Process must be called on the stored
 * field; a call on a copy would lose it.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>A two-pole low-pass (Butterworth) on a stereo stream; off at and above 20 kHz.</summary>
internal struct LowPassFilter
{
    public const float OpenHz = 20000f;
    private float _b0, _b1, _b2, _a1, _a2;
    private float _xl1, _xl2, _yl1, _yl2, _xr1, _xr2, _yr1, _yr2;
    private float _cutoff;
    private int _rate;
    private bool _active;

    public void Process(float[] buffer, int frames, float cutoffHz, int sampleRate)
    {
        if (cutoffHz >= OpenHz || cutoffHz >= sampleRate * 0.45f)
        {
            _active = false;
            return;
        }
        // History from before a bypass no longer fits the signal, so it is zeroed, and the -1
        // cutoff makes Design run.
        if (!_active) { _xl1 = _xl2 = _yl1 = _yl2 = _xr1 = _xr2 = _yr1 = _yr2 = 0; _active = true; _cutoff = -1; }
        if (cutoffHz != _cutoff || sampleRate != _rate) Design(MathF.Max(10f, cutoffHz), sampleRate);
        for (int i = 0, j = 0; i < frames; i++, j += 2)
        {
            float xl = buffer[j], xr = buffer[j + 1];
            float yl = _b0 * xl + _b1 * _xl1 + _b2 * _xl2 - _a1 * _yl1 - _a2 * _yl2;
            float yr = _b0 * xr + _b1 * _xr1 + _b2 * _xr2 - _a1 * _yr1 - _a2 * _yr2;
            _xl2 = _xl1; _xl1 = xl; _yl2 = _yl1; _yl1 = yl;
            _xr2 = _xr1; _xr1 = xr; _yr2 = _yr1; _yr1 = yr;
            buffer[j] = yl;
            buffer[j + 1] = yr;
        }
        // Keep denormals out of the feedback path.
        if (MathF.Abs(_yl1) < 1e-15f) _yl1 = 0;
        if (MathF.Abs(_yr1) < 1e-15f) _yr1 = 0;
    }

    private void Design(float cutoff, int rate)
    {
        _cutoff = cutoff;
        _rate = rate;
        float w0 = 2f * MathF.PI * cutoff / rate;
        // A Q of 0.7071 gives the Butterworth response. Dividing by a0 lets Process leave out that
        // factor, and a constant input passes at gain 1.
        float cos = MathF.Cos(w0), alpha = MathF.Sin(w0) / (2f * 0.70710678f);
        float a0 = 1f + alpha;
        _b0 = (1f - cos) / 2f / a0;
        _b1 = (1f - cos) / a0;
        _b2 = _b0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }
}
