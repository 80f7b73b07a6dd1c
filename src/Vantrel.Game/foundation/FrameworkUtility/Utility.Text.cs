/*
 * Formats, splits and names text independently of the machine's culture. The Format overloads meet
 * in the params one, which reuses a builder kept per thread; GetFullName and the two-argument
 * FormatNumber go through it as well. ReadLine walks a string by a position its caller holds, and
 * SplitToLines drives it from 0 until it returns null.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace VantrelFramework.Runtime;

public static partial class Utility
{
    public static partial class Text
    {
        /// <summary>
        /// Starts as null on each thread and is created there on first use, so concurrent calls on
        /// different threads never share a builder.
        /// </summary>
        [ThreadStatic]
        private static StringBuilder? s_CachedStringBuilder;

        /// <summary>
        /// The object array makes the call bind to the params overload instead of this one again.
        /// </summary>
        public static string Format(string format, object? arg0) => Format(format, new[] { arg0 });

        public static string Format(string format, object? arg0, object? arg1) => Format(format, new[] { arg0, arg1 });

        public static string Format(string format, object? arg0, object? arg1, object? arg2) =>
            Format(format, new[] { arg0, arg1, arg2 });

        public static string Format(string format, params object?[] args)
        {
            if (format == null)
            {
                throw new ArgumentNullException(nameof(format), "Format is invalid.");
            }
            if (args == null)
            {
                throw new ArgumentNullException(nameof(args), "Args is invalid.");
            }
            var builder = s_CachedStringBuilder ??= new StringBuilder(1024);
            builder.Clear();
            builder.AppendFormat(CultureInfo.InvariantCulture, format, args);
            return builder.ToString();
        }

        public static string GetFullName<T>(string? name) => GetFullName(typeof(T), name);

        public static string GetFullName(Type type, string? name)
        {
            if (type == null)
            {
                throw new ArgumentNullException(nameof(type), "Type is invalid.");
            }
            var fullName = type.FullName ?? type.Name;
            return string.IsNullOrEmpty(name) ? fullName : Format("{0}.{1}", fullName, name);
        }

        /// <summary>The next line from <paramref name="position"/>; a CR LF pair counts as one break.</summary>
        public static string? ReadLine(string? text, ref int position)
        {
            if (text == null || position >= text.Length)
            {
                return null;
            }
            var index = text.IndexOfAny(['\r', '\n'], position);
            if (index < 0)
            {
                var rest = text[position..];
                position = text.Length;
                return rest;
            }
            // For a, CR, LF, b read from 0, index is 1 and position becomes 2, then 3 past the LF;
            // the next call returns b and the one after it null.
            var line = text[position..index];
            position = index + 1;
            if (text[index] == '\r' && position < text.Length && text[position] == '\n')
            {
                position++;
            }
            return line;
        }

        public static string[] SplitToLines(string? text)
        {
            var lines = new List<string>();
            var position = 0;
            // A blank line comes back as empty text, not null, so it does not end the loop. A
            // trailing break adds no extra line, and null text gives an empty array.
            while (ReadLine(text, ref position) is { } line)
            {
                lines.Add(line);
            }
            return lines.ToArray();
        }

        /// <summary>Display words of a field name: "m_SoundModuleType" gives "Sound Module Type".</summary>
        public static string FieldNameForDisplay(string? fieldName)
        {
            if (string.IsNullOrEmpty(fieldName))
            {
                return string.Empty;
            }
            var name = fieldName.StartsWith("m_", StringComparison.Ordinal) ? fieldName[2..] : fieldName;
            // A capital at the start may get a space as well, which TrimStart removes.
            return WordStart().Replace(name, " $1").TrimStart();
        }

        /// <summary>
        /// 1234567 gives 1,234,567, and null stays null.
        /// </summary>
        public static string? FormatNumber(long? number) => number?.ToString("N0", CultureInfo.InvariantCulture);

        public static string FormatNumber(string format, long? number) => Format(format, FormatNumber(number));

        /// <summary>
        /// Matches a capital after a small letter or before one: UIScale becomes UI Scale and maxHP
        /// becomes max HP.
        /// </summary>
        [GeneratedRegex("((?<=[a-z])[A-Z]|[A-Z](?=[a-z]))")]
        private static partial Regex WordStart();
    }
}
