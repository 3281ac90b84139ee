namespace Vornsted.Gantrex.Engine;

/// <summary>What writers of text need of a label, on the canvas or in the world: the string and its colour.</summary>
public interface ITextLabel
{
    string Value { get; set; }
    Color Color { get; set; }
}
