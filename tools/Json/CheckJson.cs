/*
 * Checks JSON files during an MSBuild run. For each file, Execute builds a Reader over the whole
 * text, which descends recursively through values, objects and arrays while moving one shared
 * position forward. The first thing that does not fit throws a MistakeException with its position;
 * Execute has the same Reader turn that into a line and column, logs an error and goes on to the
 * next file. Nothing is kept of the JSON but the names in each open object, to find duplicates.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Fails the build on a packaged JSON file that is not well formed or whose object names a member twice, giving the
/// file, line and column. The game reads these leniently, and a document it cannot read leaves it without its
/// settings and texts, which is far harder to trace than a build error.
/// </summary>
public sealed class CheckJson : Task
{
    [Required]
    public string[] Files { get; set; }

    public override bool Execute()
    {
        foreach (string file in Files)
        {
            // Reading happens outside the try, so a missing or unreadable file ends the task with
            // its own exception instead of a logged mistake.
            var reader = new Reader(File.ReadAllText(file));
            try
            {
                reader.ReadDocument();
            }
            catch (MistakeException mistake)
            {
                (int line, int column) = reader.Place(mistake.Position);
                // The zeros leave the end of the range unset. A file gets one error at most, since
                // reading stops at its first mistake.
                Log.LogError(null, null, null, file, line, column, 0, 0, mistake.Message);
            }
        }

        return !Log.HasLoggedErrors;
    }

    private sealed class Reader(string text)
    {
        /// <summary>
        /// The patterns start with \G, which ties a match to the position passed to Match; without
        /// it they would find a number or literal further on. A leading zero ends a number, so 012
        /// matches 0 alone and the 1 is then rejected.
        /// </summary>
        private static readonly Regex Number = new(@"\G-?(0|[1-9][0-9]*)(\.[0-9]+)?([eE][-+]?[0-9]+)?");
        private static readonly Regex Literal = new(@"\G(true|false|null)\b");
        private static readonly Regex Escape = new(@"\G\\([""\\/bfnrt]|u[0-9a-fA-F]{4})");

        private int position;

        public void ReadDocument()
        {
            ReadValue();
            SkipSpace();
            if (position < text.Length)
            {
                throw Mistake($"Expected the end of the document after its value, but found {Found()}.");
            }
        }

        /// <summary>The line and column, both from 1, of a position in the text.</summary>
        public (int Line, int Column) Place(int at)
        {
            int lineStart = text.LastIndexOf('\n', Math.Max(0, at - 1)) + 1;
            int line = 1;
            for (int i = 0; i < lineStart; i++)
            {
                line += text[i] == '\n' ? 1 : 0;
            }

            return (line, at - lineStart + 1);
        }

        private void ReadValue()
        {
            SkipSpace();
            // The null character stands for the end of the text; it fits no branch, so an empty or
            // cut-off document ends in the mistake below.
            char next = position < text.Length ? text[position] : '\0';
            Match match;
            if (next == '{')
            {
                ReadObject();
            }
            else if (next == '[')
            {
                ReadArray();
            }
            else if (next == '"')
            {
                ReadString();
            }
            else if ((match = Number.Match(text, position)).Success || (match = Literal.Match(text, position)).Success)
            {
                position += match.Length;
            }
            else
            {
                throw Mistake($"Expected a value, but found {Found()}.");
            }
        }

        private void ReadObject()
        {
            position++;
            var names = new HashSet<string>(StringComparer.Ordinal);
            if (Next('}'))
            {
                return;
            }

            string name;
            // One member is read, and another after each comma, so a comma before the closing
            // brace fails in ReadMember for want of a quoted name.
            do
            {
                name = ReadMember(names);
            }
            while (!Closes('}', $"the member \"{name}\""));
        }

        /// <summary>Reads a member's name and value, and answers the name.</summary>
        private string ReadMember(HashSet<string> names)
        {
            SkipSpace();
            // Kept so that a repeated name is reported where it begins, not after it.
            int start = position;
            if (position == text.Length || text[position] != '"')
            {
                throw Mistake($"Expected a member's name in quotes, but found {Found()}.");
            }

            string name = ReadString();
            if (!names.Add(name))
            {
                throw Mistake($"The member \"{name}\" is named twice in one object.", start);
            }

            if (!Next(':'))
            {
                throw Mistake($"Expected ':' after the member's name \"{name}\", but found {Found()}.");
            }

            ReadValue();
            return name;
        }

        private void ReadArray()
        {
            position++;
            if (Next(']'))
            {
                return;
            }

            do
            {
                ReadValue();
            }
            while (!Closes(']', "an element"));
        }

        /// <summary>After a member or an element: true past the closing bracket, false past a comma.</summary>
        private bool Closes(char bracket, string after)
        {
            if (Next(bracket))
            {
                return true;
            }

            if (!Next(','))
            {
                throw Mistake($"Expected ',' or '{bracket}' after {after}, but found {Found()}.");
            }

            return false;
        }

        private string ReadString()
        {
            int start = ++position;
            while (position < text.Length && text[position] != '"')
            {
                char c = text[position];
                if (c < ' ')
                {
                    throw Mistake("A string holds a control character: write it as an escape, such as \\n.");
                }

                // An escape is stepped over whole, so an escaped quote does not close the string.
                // A failed match has length 0, which marks an unknown escape.
                int length = c == '\\' ? Escape.Match(text, position).Length : 1;
                if (length == 0)
                {
                    throw Mistake(@"A string holds an unknown escape: use one of \"" \\ \/ \b \f \n \r \t \uXXXX.");
                }

                position += length;
            }

            if (position >= text.Length)
            {
                // Reported at the opening quote, since the end of the file would not show which
                // string was left open.
                throw Mistake("A string is not closed.", start - 1);
            }

            // The text comes back as written, with escapes undecoded, and position ends past the
            // closing quote: for "ab" at 0, start is 1, the quote is at 3 and position becomes 4.
            return text.Substring(start, position++ - start);
        }

        /// <summary>Skips the white space, then steps over the character if it is the one given.</summary>
        private bool Next(char expected)
        {
            SkipSpace();
            if (position < text.Length && text[position] == expected)
            {
                position++;
                return true;
            }

            return false;
        }

        private void SkipSpace()
        {
            while (position < text.Length && text[position] is ' ' or '\t' or '\n' or '\r')
            {
                position++;
            }
        }

        private string Found() => position == text.Length ? "the end of the file" : $"'{text[position]}'";

        private MistakeException Mistake(string message, int? at = null) => new(message, at ?? position);
    }

    private sealed class MistakeException(string message, int position) : Exception(message)
    {
        public int Position { get; } = position;
    }
}
