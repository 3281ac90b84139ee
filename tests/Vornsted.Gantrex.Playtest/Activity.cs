namespace Vornsted.Gantrex.Playtest;

/// <summary>One small strategy of the player: it looks at the screen and the balances and, when it has something to do, does it.</summary>
public abstract class Activity
{
    public virtual string Name => GetType().Name;

    /// <summary>Takes the turn when there is something to do; whether it did anything.</summary>
    public abstract bool TryAct(ScriptedPlayer player);

    public override string ToString() => Name;
}
