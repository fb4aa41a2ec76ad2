/*
 * Collects a frame's interface as one vertex list and the commands that draw it in order. Quads
 * arrive through AddQuad and objects through AddObject, and both store the clip measured from the
 * top left.
 */
using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>One frame of the interface in drawing order. Neighbouring quads that can share a command do.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiCommand> commands = [];

    /// <summary>Four to a quad, as a fan in either winding.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal void Clear()
    {
        vertices.Clear();
        commands.Clear();
    }

    internal void AddQuad(Texture? texture, Rect clip, ReadOnlySpan<UiVertex> corners)
    {
        Rect scissor = FromTopLeft(clip);
        // Only the last command is compared, so a mesh between two quads of one texture splits
        // them and drawing order holds.
        if (Commands is not [.., { Kind: UiCommandKind.Quads } last] || last.Texture != texture || last.Clip != scissor)
        {
            commands.Add(new UiCommand(UiCommandKind.Quads, scissor) { Texture = texture, FirstQuad = vertices.Count / 4 });
        }

        // UiCommand is a struct, so the count is raised through the span; the list's indexer would
        // return a copy.
        CollectionsMarshal.AsSpan(commands)[^1].QuadCount++;
        vertices.AddRange(corners);
    }

    internal void AddObject(UiCommandKind kind, Component source, Canvas canvas, Rect clip, float alpha) => commands.Add(
        new UiCommand(kind, FromTopLeft(clip)) { Source = source, ViewCentre = canvas.Transform.Position, Alpha = alpha });

    /// <summary>
    /// In a view 1920 high, an area from y 100 to 300 gets Y 1620.
    /// </summary>
    private static Rect FromTopLeft(Rect area) => area with { Y = Display.Height - area.Max.Y };
}
