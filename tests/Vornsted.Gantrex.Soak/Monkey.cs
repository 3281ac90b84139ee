using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// The random player: one event at a time, drawn from the soak's seed. Mostly it touches what is on
/// screen (taps, holds, drags, lever strokes, the two-finger drag, the wheel), presses keys (the back
/// key most), travels through the panels and the map, waits, and sometimes does what a phone does to a
/// game: pauses and resumes it, takes its focus, minimises it for hours, moves its clock by hours
/// forward or up to a day back, and closes and opens it. Rewarded videos pay, are unavailable or are
/// closed at once as the sponsor break's mode says; one on screen is waited out, closed or backed out of.
/// It also goes straight for the screens a player opens on purpose: the top panel's shop, settings,
/// statistics, chests and VIP, and the casino with its games.
/// </summary>
internal sealed class Monkey
{
    private readonly Random _rng;
    private readonly SoakRun _run;

    public Monkey(int seed, SoakRun run)
    {
        _rng = new Random(seed);
        _run = run;
    }

    private HeadlessHost Host => _run.Game.Host;

    private static readonly (string Kind, double Weight)[] Kinds =
    {
        ("tap", 30), ("tap-anywhere", 8), ("hold", 3), ("drag", 9), ("strokes", 8), ("two-fingers", 3), ("wheel", 4),
        ("key", 6), ("shake", 2), ("wait", 9), ("travel", 6), ("screen", 4), ("videos", 2), ("pause", 1.5), ("focus", 1),
        ("minimise", 0.6), ("clock", 0.6), ("restart", 0.25),
    };

    private static readonly double TotalWeight = Kinds.Sum(k => k.Weight);

    /// <summary>Plays one event; returns its kind and where it landed (for the run's trace).</summary>
    public (string Kind, string Where) Next()
    {
        if (Checks.SponsorBreakShowing) return SponsorBreak();
        double pick = _rng.NextDouble() * TotalWeight;
        string kind = Kinds[^1].Kind;
        foreach (var (k, w) in Kinds)
        {
            if (pick < w) { kind = k; break; }
            pick -= w;
        }
        return (kind, Do(kind));
    }

    private string Do(string kind)
    {
        switch (kind)
        {
            case "tap": return TapSomething();
            case "tap-anywhere":
                {
                    var at = AnyPoint();
                    Host.Tap(at);
                    return Where(at);
                }
            case "hold": return Hold();
            case "drag": return Drag();
            case "strokes": return Strokes();
            case "two-fingers": return TwoFingers();
            case "wheel":
                {
                    var at = PickTarget() is { } t ? t.At : AnyPoint();
                    Host.Scroll((float)(_rng.NextDouble() * 10 - 5), at);
                    return Where(at);
                }
            case "key": return Key();
            case "shake":
                Host.Shake(_rng.Next(4, 12));
                return "";
            case "wait":
                {
                    double seconds = Math.Min(30, -Math.Log(1 - _rng.NextDouble()) * 4);
                    _run.Play(seconds, Delta());
                    return seconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
                }
            case "travel": return Travel();
            case "screen": return OpenScreen();
            case "videos":
                {
                    var mode = (VideoMode)_rng.Next(3);
                    SponsorBreakAds.Mode = mode;
                    return mode.ToString();
                }
            case "pause":
                {
                    // The phone's home button: focus goes, the game pauses, comes back a little later.
                    Host.Focus(false);
                    Host.Pause();
                    double away = _rng.NextDouble() * 600;
                    Host.Clock.AdvanceSeconds(away);
                    Host.Resume();
                    Host.Focus(true);
                    _run.Play(0.5, Delta());
                    return ((int)away).ToString(System.Globalization.CultureInfo.InvariantCulture);
                }
            case "focus":
                {
                    // Another window in front: frames go on without focus.
                    Host.Focus(false);
                    _run.Play(_rng.NextDouble() * 5, Delta());
                    Host.Focus(true);
                    return "";
                }
            case "minimise":
                {
                    Host.Focus(false);
                    Host.Pause();
                    int hours = _rng.Next(1, 13);
                    Host.Clock.Advance(TimeSpan.FromHours(hours) + TimeSpan.FromSeconds(_rng.Next(3600)));
                    Host.Resume();
                    Host.Focus(true);
                    _run.Play(1, Delta());
                    return hours + " h";
                }
            case "clock":
                {
                    // The device clock is put right (or wrong): hours ahead, or up to a day back.
                    bool back = _rng.Next(2) == 0;
                    var span = back ? -TimeSpan.FromSeconds(_rng.Next(1, 86_400)) : TimeSpan.FromSeconds(_rng.Next(3600, 12 * 3600));
                    Host.Clock.Advance(span);
                    _run.Play(1, Delta());
                    return (back ? "back " : "ahead ") + (int)Math.Abs(span.TotalMinutes) + " min";
                }
            case "restart":
                {
                    var closed = TimeSpan.FromSeconds(_rng.Next(5, 8 * 3600));
                    _run.Restart(closed);
                    return (int)closed.TotalMinutes + " min closed";
                }
        }
        return "";
    }

    // Most frames at the game's 60 a second, some at a slow machine's 30 or 20.
    private float Delta() => _rng.Next(4) switch { 0 => 1f / 60f, 1 => 1f / 20f, _ => 1f / 30f };

    private Vector2 AnyPoint() => new((float)(_rng.NextDouble() * Screen.Width), (float)(_rng.NextDouble() * Screen.Height));

    private Vector2 Jitter(Vector2 at) => at + new Vector2(_rng.Next(-4, 5), _rng.Next(-4, 5));

    private static string Where(Vector2 at) => $"{(int)at.X},{(int)at.Y}";

    private OnScreen.Target? PickTarget(bool drags = false)
    {
        var all = OnScreen.Touchables();
        if (drags)
        {
            var dragging = all.Where(t => t.Drags).ToList();
            if (dragging.Count > 0 && _rng.Next(3) > 0) all = dragging;
        }
        if (all.Count == 0) return null;
        return all[_rng.Next(all.Count)];
    }

    private string TapSomething()
    {
        if (PickTarget() is not { } target) return "nothing";
        var at = Jitter(target.At);
        Host.Tap(at);
        // Now and then the next tap comes at once (a double tap, a tap during the opening of a dialog).
        if (_rng.Next(6) == 0) Host.Tap(at);
        return target.Object.Name;
    }

    private string Hold()
    {
        var at = PickTarget() is { } t ? t.At : AnyPoint();
        Host.PointerDown(at);
        _run.Play(0.2 + _rng.NextDouble() * 3, 1f / 60f);
        Host.PointerUp();
        return Where(at);
    }

    private string Drag()
    {
        var target = PickTarget(drags: true);
        var from = target is { } t ? t.At : AnyPoint();
        var to = from + new Vector2(_rng.Next(-200, 201), _rng.Next(-400, 401));
        Host.Drag(from, to, _rng.Next(2, 25));
        return target?.Object.Name ?? Where(from);
    }

    // Lever strokes where the pump stands: a player working the pump for a while.
    private string Strokes()
    {
        var pump = EngineObject.FindObjectOfType<MachineView>();
        Vector2 at;
        if (pump is not null && pump.IsActiveAndEnabled)
        {
            try { at = HeadlessHost.ScreenPointOf(pump.GameObject); }
            catch (InvalidOperationException) { at = AnyPoint(); }
        }
        else at = PickTarget(drags: true)?.At ?? AnyPoint();
        int strokes = _rng.Next(2, 15);
        for (int i = 0; i < strokes; i++)
        {
            var top = at + new Vector2(_rng.Next(-30, 31), -_rng.Next(60, 160));
            var bottom = at + new Vector2(_rng.Next(-30, 31), _rng.Next(60, 220));
            Host.Drag(top, bottom, _rng.Next(4, 14));
            _run.Play(_rng.NextDouble() * 0.4, 1f / 60f);
        }
        return pump?.GetType().Name ?? "no pump";
    }

    private string TwoFingers()
    {
        var at = PickTarget(drags: true)?.At ?? AnyPoint();
        var spread = new Vector2(_rng.Next(20, 80), 0);
        Host.TwoFingerDrag(at - spread, at + spread, new Vector2(_rng.Next(-30, 31), _rng.Next(80, 400)), _rng.Next(4, 20));
        return Where(at);
    }

    private string Key()
    {
        int roll = _rng.Next(20);
        var key = roll switch
        {
            < 12 => Engine.Key.Escape,
            < 14 => Engine.Key.S,
            < 15 => Engine.Key.Backspace,
            < 16 => Engine.Key.Enter,
            _ => Engine.Key.Num0 + _rng.Next(10),
        };
        Host.PressKey(key);
        return key.ToString();
    }

    // Through the panels' buttons and the map's markers, as a player goes from scene to scene.
    private string Travel()
    {
        if (Scenes.ActiveName == LocationsContainer.Get(LocationType.MAP).SceneName && _rng.Next(5) > 0)
        {
            var markers = EngineObject.FindObjectsOfType<MapMarker>().Where(m => m.IsActiveAndEnabled).ToList();
            if (markers.Count > 0)
            {
                var marker = markers[_rng.Next(markers.Count)];
                if (OnScreen.Reachable(marker.GameObject, out var at))
                {
                    Host.Tap(at);
                    return marker._locationType.ToString();
                }
                return "covered " + marker._locationType;
            }
        }
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>();
        var button = _rng.Next(3) == 0 ? panel?._homeButton ?? panel?._mapButton : panel?._mapButton ?? panel?._homeButton;
        if (button is null || !button.IsActiveAndEnabled) return "no panel";
        if (!OnScreen.Reachable(button.GameObject, out var point)) return "panel covered";
        Host.Tap(point);
        return button.GameObject.Name;
    }

    // A screen opened on purpose: in the casino one of its games or the token exchange; elsewhere a top-panel
    // screen, or the way to the casino (its marker on the map, the map from anywhere else).
    private string OpenScreen()
    {
        string casino = LocationsContainer.Get(LocationType.CASINO).SceneName;
        if (Scenes.ActiveName == casino && EngineObject.FindObjectOfType<CasinoController>() is { } hall && _rng.Next(4) > 0)
        {
            var zones = new List<GameObject>();
            foreach (var list in new[] { hall._rouletteButtons, hall._slotsButtons, hall._bugsButtons, hall._wheelButtons, hall._buyTokensButtons })
                zones.AddRange(list.Where(z => z.IsActiveAndEnabled).Select(z => z.GameObject));
            if (hall._additionalBuyTokensButton is { IsActiveAndEnabled: true } more) zones.Add(more.GameObject);
            return zones.Count == 0 ? "no casino games" : TapIfReachable(zones[_rng.Next(zones.Count)]);
        }
        if (_rng.Next(3) == 0)
        {
            if (Scenes.ActiveName == LocationsContainer.Get(LocationType.MAP).SceneName)
            {
                var marker = EngineObject.FindObjectsOfType<MapMarker>().FirstOrDefault(m => m._locationType == LocationType.CASINO && m.IsActiveAndEnabled);
                return marker is null ? "no casino marker" : TapIfReachable(marker.GameObject);
            }
            var map = EngineObject.FindObjectOfType<CommonTopPanelController>()?._mapButton;
            return map is { IsActiveAndEnabled: true } ? TapIfReachable(map.GameObject) : "no panel";
        }
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>();
        if (panel is null) return "no panel";
        var buttons = new[] { panel._premShopButton, panel._settingsDialog, panel._statsButton, panel._chestsDialog, panel._vipButton }
            .Where(b => b is { IsActiveAndEnabled: true }).ToList();
        return buttons.Count == 0 ? "no screen buttons" : TapIfReachable(buttons[_rng.Next(buttons.Count)]!.GameObject);
    }

    private string TapIfReachable(GameObject go)
    {
        if (!OnScreen.Reachable(go, out var at)) return "covered " + go.Name;
        Host.Tap(Jitter(at));
        return go.Name;
    }

    // A sponsor break on screen: sat through (it pays), closed, backed out of, or tapped at.
    private (string, string) SponsorBreak()
    {
        int roll = _rng.Next(20);
        if (roll < 11)
        {
            _run.Play(_rng.NextDouble() * 7, Delta());
            return ("video-wait", "");
        }
        if (roll < 16 && Context.AdsHelper.Service is SponsorBreakAds { Showing: { } view } && view._closeButton is { } close
            && OnScreen.Reachable(close.GameObject, out var at))
        {
            Host.Tap(at);
            return ("video-close", "");
        }
        if (roll < 18)
        {
            Host.PressKey(Engine.Key.Escape);
            return ("video-back", "");
        }
        var p = AnyPoint();
        Host.Tap(p);
        return ("video-tap", Where(p));
    }
}
