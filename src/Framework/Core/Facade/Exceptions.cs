using System.Runtime.ExceptionServices;
using Tarvel.Config;

namespace Tarvel;

/// <summary>The framework's policy for programming errors: raise them, or log them and go on.</summary>
public static class Exceptions
{
    private const string PropertyPath = nameof(DiagnosticsConfig.throwExceptions);

    private static SmartProperty<string?>? throwExceptionsProperty;
    private static bool throwExceptions;

    /// <summary>Raised with each error that is logged in place of being thrown.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>Takes the policy from the "diagnostics" section and follows its later changes.</summary>
    public static void Initialize(PropertyTree? diagnostics)
    {
        Deinitialize();
        throwExceptionsProperty = diagnostics?.GetProperty(PropertyPath) ?? new SmartProperty<string?>("true");
        throwExceptionsProperty.ValueChanged += SetPolicy;
        SetPolicy(throwExceptionsProperty.Value);
    }

    public static void Deinitialize()
    {
        throwExceptionsProperty?.ValueChanged -= SetPolicy;
        throwExceptionsProperty = null;
    }

    /// <summary>Throws, or logs and returns; callers go on with a fallback of their own.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions)
        {
            ExceptionDispatchInfo.Throw(exception);
        }

        WouldThrow?.Invoke(exception);
        EngineLog.Error($"Exception has not been thrown! {exception.Message}");
    }

    private static void SetPolicy(string? value) => throwExceptions = value?.ToLowerInvariant() == "true";
}
