namespace Vornsted.Gantrex.Engine;

/// <summary>Which way a scroll bar's or slider's value grows on screen.</summary>
public enum BarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
