using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

/// <summary>
/// The text keys the sources pass as string literals to key parameters, whatever the method: first every
/// declared method, constructor and local function with a parameter that takes a key (by its name or its
/// <see cref="TextKeyAttribute"/>), then every call or <c>new</c> of that name with a literal in that place.
/// Calls are matched by name and, where the source shows it, by type: <c>Type.Name(...)</c> reaches only
/// the methods <c>Type</c> declares, an unqualified call only its own class's methods when that class has
/// one of the name; a call on a variable reaches every method of the name.
/// </summary>
internal static class KeyArgumentScan
{
    // term, titleTerm, textKey, titleKey, messageKey, nameKey, countTextKey, ...
    private static readonly Regex KeyName = new(@"^(term|.*Term|(text|title|message|name)Key|.*(Text|Title|Message|Name)Key)$", RegexOptions.Compiled);

    private sealed record KeyParameter(string DeclaringType, int Index, string Name, TextTable Table);

    /// <summary>Key to first place of use (file and line) for the keys of <paramref name="table"/>.</summary>
    public static Dictionary<string, string> Find(IEnumerable<(string Path, string Source)> files, TextTable table)
    {
        var trees = files.Select(f => (f.Path, Root: CSharpSyntaxTree.ParseText(f.Source).GetRoot())).ToList();
        var keyParameters = new Dictionary<string, List<KeyParameter>>(StringComparer.Ordinal);
        var typeNames = new HashSet<string>(StringComparer.Ordinal);
        var methodsOfType = new HashSet<(string Type, string Method)>();
        foreach (var (_, root) in trees)
        {
            foreach (var type in root.DescendantNodes().OfType<BaseTypeDeclarationSyntax>()) typeNames.Add(type.Identifier.ValueText);
            foreach (var (type, name, parameters) in Declarations(root))
            {
                methodsOfType.Add((type, name));
                for (int i = 0; i < parameters.Count; i++)
                    if (AsKey(parameters[i]) is { } t)
                    {
                        if (!keyParameters.TryGetValue(name, out var list)) keyParameters[name] = list = new();
                        list.Add(new KeyParameter(type, i, parameters[i].Identifier.ValueText, t));
                    }
            }
        }

        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (path, root) in trees)
            foreach (var (name, receiver, arguments, node) in Calls(root))
            {
                if (name is null || arguments is null || !keyParameters.TryGetValue(name, out var keys)) continue;
                string? onType = receiver is not null && typeNames.Contains(receiver) ? receiver
                    : receiver is null && EnclosingType(node) is { } own && methodsOfType.Contains((own, name)) ? own
                    : null;
                if (onType is not null) keys = keys.Where(k => k.DeclaringType == onType).ToList();
                for (int i = 0; i < arguments.Arguments.Count; i++)
                {
                    var argument = arguments.Arguments[i];
                    string? named = argument.NameColon?.Name.Identifier.ValueText;
                    if (!keys.Any(k => k.Table == table && (named is null ? k.Index == i : k.Name == named))) continue;
                    foreach (var key in Literals(argument.Expression))
                        found.TryAdd(key, $"{path}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}");
                }
            }
        return found;
    }

    private static TextTable? AsKey(ParameterSyntax p)
    {
        if (p.Type is null || p.Type.ToString().TrimEnd('?') != "string") return null;
        foreach (var attribute in p.AttributeLists.SelectMany(l => l.Attributes))
        {
            var attributeName = attribute.Name.ToString();
            if (attributeName is not ("TextKey" or "TextKeyAttribute" or "Text.TextKey")) continue;
            var argument = attribute.ArgumentList?.Arguments.FirstOrDefault()?.Expression.ToString() ?? "";
            return argument.EndsWith(nameof(TextTable.Locale), StringComparison.Ordinal) ? TextTable.Locale : TextTable.Terms;
        }
        return KeyName.IsMatch(p.Identifier.ValueText) ? TextTable.Terms : null;
    }

    private static string? EnclosingType(SyntaxNode node) => node.Ancestors().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault()?.Identifier.ValueText;

    private static IEnumerable<(string Type, string Name, SeparatedSyntaxList<ParameterSyntax> Parameters)> Declarations(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
        {
            string type = EnclosingType(node) ?? "";
            switch (node)
            {
                case MethodDeclarationSyntax m: yield return (type, m.Identifier.ValueText, m.ParameterList.Parameters); break;
                case ConstructorDeclarationSyntax c: yield return (type, c.Identifier.ValueText, c.ParameterList.Parameters); break;
                case LocalFunctionStatementSyntax f: yield return (type, f.Identifier.ValueText, f.ParameterList.Parameters); break;
                case TypeDeclarationSyntax t when t.ParameterList is { } primary: yield return (t.Identifier.ValueText, t.Identifier.ValueText, primary.Parameters); break;
            }
        }
    }

    // The called name, and the identifier it is called on (Type.Name or variable.Name; null when unqualified).
    private static IEnumerable<(string? Name, string? Receiver, ArgumentListSyntax? Arguments, SyntaxNode Node)> Calls(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
            switch (node)
            {
                case InvocationExpressionSyntax call:
                    string? receiver = call.Expression is MemberAccessExpressionSyntax member ? RightmostName(member.Expression) ?? "" : null;
                    yield return (RightmostName(call.Expression), receiver, call.ArgumentList, call);
                    break;
                case ObjectCreationExpressionSyntax created:
                    var typeName = RightmostName(created.Type);
                    yield return (typeName, typeName, created.ArgumentList, created);
                    break;
            }
    }

    private static string? RightmostName(SyntaxNode expression) => expression switch
    {
        IdentifierNameSyntax id => id.Identifier.ValueText,
        GenericNameSyntax generic => generic.Identifier.ValueText,
        MemberAccessExpressionSyntax member => RightmostName(member.Name),
        MemberBindingExpressionSyntax binding => RightmostName(binding.Name),
        QualifiedNameSyntax qualified => RightmostName(qualified.Right),
        AliasQualifiedNameSyntax alias => RightmostName(alias.Name),
        _ => null,
    };

    // A literal, or each literal branch of a choice between literals. A format such as "{0:00}" is no key:
    // a widget shows a key the tables lack as itself.
    private static IEnumerable<string> Literals(ExpressionSyntax expression)
    {
        switch (expression)
        {
            case LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression):
                var text = literal.Token.ValueText;
                if (text.Length > 0 && !text.Contains('{')) yield return text;
                break;
            case ConditionalExpressionSyntax choice:
                foreach (var t in Literals(choice.WhenTrue)) yield return t;
                foreach (var t in Literals(choice.WhenFalse)) yield return t;
                break;
            case ParenthesizedExpressionSyntax inner:
                foreach (var t in Literals(inner.Expression)) yield return t;
                break;
        }
    }
}
