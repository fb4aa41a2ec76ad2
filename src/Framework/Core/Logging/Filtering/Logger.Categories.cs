using System.Diagnostics;
using System.Reflection;

namespace Tarvel.FilteredLogger;

public sealed partial class Logger
{
    // The logging code itself is skipped when the caller is looked for.
    private static readonly string logClassName = typeof(Log).FullName!;
    private static readonly string loggerClassName = typeof(Logger).FullName!;

    /// <summary>Adds every prefix of the caller's "Namespace.Class.Method", shortest first.</summary>
    public void GenerateCategoriesFromStack(ref List<string>? categories)
    {
        if (FindCaller() is not { } path)
        {
            return;
        }

        categories ??= [];
        for (int dot = path.IndexOf('.'); dot >= 0; dot = path.IndexOf('.', dot + 1))
        {
            categories.Add(path[..dot]);
        }

        categories.Add(path);
    }

    private static string? FindCaller()
    {
        foreach (StackFrame frame in new StackTrace(fNeedFileInfo: false).GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { FullName: not null } type } method
                && type.FullName != logClassName
                && type.FullName != loggerClassName)
            {
                return GetSourcePath(type, method);
            }
        }

        return null;
    }

    /// <summary>Lambdas, iterators and async methods count as the method they are written in.</summary>
    private static string GetSourcePath(Type type, MethodBase method)
    {
        string? methodName = GetEnclosingMethodName(method.Name);
        for (; type.Name.StartsWith('<') && type.DeclaringType != null; type = type.DeclaringType)
        {
            methodName = GetEnclosingMethodName(type.Name) ?? methodName;
        }

        string path = $"{type.Name.Split('`')[0]}.{methodName ?? method.Name}";
        return string.IsNullOrEmpty(type.Namespace) ? path : $"{type.Namespace}.{path}";
    }

    // The compiler names what it generates like "<Run>b__0", "<Run>d__3" or "<<Run>b__0>d"; "<>c" names no method.
    private static string? GetEnclosingMethodName(string name) =>
        name.StartsWith('<') && name.TrimStart('<').Split('>')[0] is { Length: > 0 } enclosing ? enclosing : null;
}
