namespace Vornsted.Gantrex.App.Production;

/// <summary>Pages through the constructors: an index from 0 to the largest, told to its owner after every flip (also one that did not move).</summary>
public sealed class ConstructorFlipper
{
    private readonly int _maxIndex;

    public ConstructorFlipper(Action<int> onSetup, int maxIndex)
    {
        _maxIndex = maxIndex;
        OnSetup += onSetup;
        OnSetup?.Invoke(Index);
    }

    public event Action<int>? OnSetup;

    public int Index { get; private set; }
    public int MaxIndex => _maxIndex;

    public void FlipRight()
    {
        if (Index < _maxIndex) Index++;
        OnSetup?.Invoke(Index);
    }

    public void FlipLeft()
    {
        if (Index > 0) Index--;
        OnSetup?.Invoke(Index);
    }

    /// <summary>Opens on a given page (the item dialog's constructor, a demo).</summary>
    public void FlipTo(int index)
    {
        Index = Math.Clamp(index, 0, _maxIndex);
        OnSetup?.Invoke(Index);
    }
}
