namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Behaviours on a moving body's object, or on a pass-through box's object, hear when the body's box
/// starts and stops overlapping the pass-through box (checked on the fixed step).
/// </summary>
public interface IOverlapHandler
{
    void OnOverlapBegin(BoxShape self, BoxShape other);
    void OnOverlapEnd(BoxShape self, BoxShape other);
}
