namespace Vornsted.Gantrex.App.Production;

/// <summary>Which part grid shows a constructor: a single pump stands tall, a twin pump lies wide.</summary>
public enum ConstructorHandsType
{
    ONE_HANDED = 0,
    TWO_HANDED = 1,
}
