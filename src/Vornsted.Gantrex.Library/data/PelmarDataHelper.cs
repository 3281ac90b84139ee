namespace Vornsted.Gantrex.Library.Data;

/// <summary>The game's save store.</summary>
public class PelmarDataHelper : DataHelper
{
    /// <summary>
    /// The one-time constructor compensation check, run after every load of the store. The game sets it
    /// once the constructor parts exist; empty until then.
    /// </summary>
    public static Action<PelmarDataHelper>? ConstructorCompensationCheck { get; set; }

    public void TClear() => Clear();

    protected override void AfterLoad() => ConstructorCompensationCheck?.Invoke(this);
}
