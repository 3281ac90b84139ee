/*
 * Holds the keys of the first play's help texts, resolved through Terms.Get like other terms.
 */
namespace Vornsted.Gantrex.Library.Text;

/// <summary>The faces of the first play, each naming the control to use next.</summary>
public static partial class TermKeys
{
    /// <summary>
    /// The numbers are part of the keys and have gaps (3 follows 1), so don't build a key by
    /// counting.
    /// </summary>
    public const string HelpFace1 = "help_face1";
    public const string HelpFace3 = "help_face3";
    public const string HelpFace4 = "help_face4";
    public const string HelpFace5 = "help_face5";
    public const string HelpFace6 = "help_face6";
    public const string HelpFace7 = "help_face7";
    public const string HelpFace8 = "help_face8";
    public const string HelpFace8_5 = "help_face8_5";
    public const string HelpFace9 = "help_face9";
    public const string HelpFace9_5 = "help_face9_5";
    public const string HelpFace9_6 = "help_face9_6";
    /// <summary>
    /// This key and the next differ only by "dialog_"; they are separate terms with separate texts.
    /// </summary>
    public const string HelpHomeCustomItemsDescription = "help_home_custom_items_description";
    public const string HelpHomeCustomItemsDialogDescription = "help_home_custom_items_dialog_description";
}
