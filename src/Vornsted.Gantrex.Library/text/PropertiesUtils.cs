/*
 * Turns .properties text into dictionary entries, one logical line at a time. The stream overload
 * decodes everything to a string and passes it to the string overload, which loops over a private
 * parser and stores, or logs and counts, what each step yields. The parser is a single forward
 * cursor over that string: its helpers all move the same position and line counter, so each must
 * leave the cursor exactly where the next one expects it. A bad line is reported as a value, not
 * an exception, which lets the loop carry on.
 */
using System.Text;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Reads key-to-text tables in the .properties format. A line that cannot be read (a bad escape, or
/// the input ending on a backslash) is logged and skipped; the lines around it still load.
/// </summary>
public static class PropertiesUtils
{
    /// <summary>Parses <paramref name="stream"/> (UTF-8 unless a byte-order mark says otherwise) into <paramref name="properties"/>.</summary>
    /// <returns>The number of lines skipped as unreadable.</returns>
    public static int Load(IDictionary<string, string> properties, Stream stream, string source = "text")
    {
        // Disposing the reader also closes the caller's stream, so it cannot be read again
        // afterwards.
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Load(properties, reader.ReadToEnd(), source);
    }

    /// <inheritdoc cref="Load(IDictionary{string, string}, Stream, string)"/>
    public static int Load(IDictionary<string, string> properties, string text, string source = "text")
    {
        var parser = new Parser(text);
        int skipped = 0;
        while (parser.NextLine(out var key, out var value, out var error))
        {
            // Test the error before using the key: a failed line also returns true, with key and
            // value left empty, and would otherwise be stored under the empty key.
            if (error is not null)
            {
                skipped++;
                Log.Warning($"[PropertiesUtils] {source}, line {parser.ErrorLine}: {error}; the line is skipped");
                continue;
            }
            // The indexer overwrites, so the last of several equal keys wins, also over entries
            // the dictionary held before the call.
            properties[key] = value;
        }
        return skipped;
    }

    private sealed class Parser
    {
        private readonly string _s;
        private int _pos;
        private int _line = 1;
        private readonly StringBuilder _key = new(40);
        private readonly StringBuilder _value = new(40);

        public Parser(string s) { _s = s; }

        public int ErrorLine { get; private set; }

        private bool AtEnd => _pos >= _s.Length;
        /// <summary>
        /// Valid only while AtEnd is false; callers check that first.
        /// </summary>
        private char Peek => _s[_pos];

        private static bool IsBlank(char c) => c is ' ' or '\t' or '\f';
        private static bool IsLineEnd(char c) => c is '\n' or '\r';

        /// <summary>Reads the next logical line; false at the end of the input.</summary>
        public bool NextLine(out string key, out string value, out string? error)
        {
            key = value = "";
            error = null;
            // Skip blanks, empty lines and comments.
            while (!AtEnd)
            {
                char c = Peek;
                if (IsBlank(c)) { _pos++; continue; }
                if (IsLineEnd(c)) { SkipLineEnd(); continue; }
                if (c is '#' or '!') { SkipToLineEnd(); continue; }
                break;
            }
            if (AtEnd) return false;

            // Errors name the line where the entry starts, even when the bad escape sits on a
            // later continuation line.
            int startLine = _line;
            _key.Clear();
            _value.Clear();

            // Key: up to the first unescaped separator or blank.
            bool lineDone = false;
            while (!AtEnd)
            {
                char c = Peek;
                if (IsLineEnd(c)) { lineDone = true; break; }
                if (c is '=' or ':' || IsBlank(c)) break;
                _pos++;
                if (c == '\\')
                {
                    var err = ReadEscape(_key);
                    if (err is not null) return Fail(out error, err, startLine);
                    continue;
                }
                _key.Append(c);
            }

            if (!lineDone && !AtEnd)
            {
                // At most one '=' or ':' is taken, with blanks on either side: "a = b" and "a b"
                // both give "b", while "a==b" gives "=b".
                SkipBlanksWithContinuations();
                if (!AtEnd && Peek is '=' or ':') _pos++;
                SkipBlanksWithContinuations();
                while (!AtEnd)
                {
                    char c = Peek;
                    // Blanks before the line end have already been appended, so trailing blanks
                    // stay part of the value.
                    if (IsLineEnd(c)) break;
                    _pos++;
                    if (c == '\\')
                    {
                        var err = ReadEscape(_value);
                        if (err is not null) return Fail(out error, err, startLine);
                        continue;
                    }
                    _value.Append(c);
                }
            }
            key = _key.ToString();
            value = _value.ToString();
            return true;
        }

        private bool Fail(out string? error, string message, int line)
        {
            error = message;
            ErrorLine = line;
            // Moves past the damaged entry, so its remainder is not read as a new key.
            SkipRestOfLogicalLine();
            return true;
        }

        // After a backslash (already consumed). Null when fine, else the reason the line is unreadable.
        private string? ReadEscape(StringBuilder into)
        {
            if (AtEnd) return "the text ends in a backslash";
            char c = _s[_pos++];
            switch (c)
            {
                case 'b': into.Append('\b'); return null;
                case 'f': into.Append('\f'); return null;
                case 'n': into.Append('\n'); return null;
                case 'r': into.Append('\r'); return null;
                case 't': into.Append('\t'); return null;
                case '\r':
                case '\n':
                    // Steps back onto the line end so that SkipLineEnd can take "\r\n" as one and
                    // count the line. Nothing is appended: the next line's text joins on after its
                    // leading blanks.
                    _pos--;
                    SkipLineEnd();
                    while (!AtEnd && IsBlank(Peek)) _pos++;
                    return null;
                case 'u':
                    int code = 0;
                    for (int i = 0; i < 4; i++)
                    {
                        if (AtEnd) return @"Invalid Unicode sequence: expected format \uxxxx";
                        int digit = HexValue(Peek);
                        if (digit < 0) return "Invalid Unicode sequence: illegal character";
                        _pos++;
                        code = code * 16 + digit;
                    }
                    into.Append((char)code);
                    return null;
                default:
                    // Any other character stands for itself, which is how a key can hold "\=",
                    // "\:" or an escaped blank.
                    into.Append(c);
                    return null;
            }
        }

        private static int HexValue(char c) => c switch
        {
            >= '0' and <= '9' => c - '0',
            >= 'a' and <= 'f' => c - 'a' + 10,
            >= 'A' and <= 'F' => c - 'A' + 10,
            _ => -1,
        };

        private void SkipBlanksWithContinuations()
        {
            while (!AtEnd)
            {
                char c = Peek;
                if (IsBlank(c)) { _pos++; continue; }
                // Only a backslash right before a line end is skipped here; any other one begins
                // an escape that the value loop must read.
                if (c == '\\' && _pos + 1 < _s.Length && IsLineEnd(_s[_pos + 1]))
                {
                    _pos++;
                    SkipLineEnd();
                    continue;
                }
                break;
            }
        }

        private void SkipLineEnd()
        {
            if (AtEnd) return;
            if (_s[_pos] == '\r' && _pos + 1 < _s.Length && _s[_pos + 1] == '\n') _pos += 2;
            else _pos++;
            _line++;
        }

        /// <summary>
        /// Used for comments, where a backslash at the end does not continue the line.
        /// </summary>
        private void SkipToLineEnd()
        {
            while (!AtEnd && !IsLineEnd(Peek)) _pos++;
        }

        // Skips what is left of an unreadable line, following its continuations.
        private void SkipRestOfLogicalLine()
        {
            while (!AtEnd)
            {
                char c = Peek;
                if (IsLineEnd(c)) return;
                _pos++;
                // The character after a backslash is passed over together with it, so in "\\"
                // before a line end the second backslash is not mistaken for a continuation.
                if (c == '\\' && !AtEnd)
                {
                    if (IsLineEnd(Peek)) SkipLineEnd();
                    else _pos++;
                }
            }
        }
    }
}
