/*
 * Separates texts that are named by a key from texts given directly, and lets callers send new
 * placeholder values without repeating either; Label implements it by handing the calls to its
 * controller.
 */
namespace Tarvel.UI.Internal;

/// <summary>What screens tell a label: a key or a direct text, and the values of its placeholders.</summary>
public interface ILabel
{
    void SetText(string? key);

    void SetText(string? key, string[]? parameters);

    void SetText(string? key, string p1);

    void SetText(string? key, string p1, string p2);

    void SetText(string? key, string p1, string p2, string p3);

    /// <summary>
    /// Writing Label.Value or one of its Content properties ends up in this overload too.
    /// </summary>
    void SetTextDirectly(string? text);

    void SetTextDirectly(string? text, string[]? parameters);

    void SetTextDirectly(string? text, string p1);

    void SetTextDirectly(string? text, string p1, string p2);

    void SetTextDirectly(string? text, string p1, string p2, string p3);

    void SetParameter(int index, string value);

    void SetParameters(string[]? parameters);

    void SetParameters(string p1);

    void SetParameters(string p1, string p2);

    void SetParameters(string p1, string p2, string p3);
}
