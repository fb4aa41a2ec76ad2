using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>
/// A grid of nodes round a vehicle, each cell split into tetrahedra. Whatever the nodes do, the inside of a
/// tetrahedron moves as one flat piece, so surfaces cut along them fold into sharp creases and a panel lying on the
/// body never pokes through it. Neighbouring cells mirror each other, which gives a crushed can's diamonds.
/// </summary>
internal sealed class Lattice(float[] xs, float[] ys, float[] zs)
{
    private readonly float[][] knots = [xs, ys, zs];

    public float[] Xs => knots[0];

    public float[] Ys => knots[1];

    public float[] Zs => knots[2];

    /// <summary>A value for every node, in the order that <see cref="Locate"/> counts them.</summary>
    public Vector3[] Map(Func<Node, Vector3> value) =>
    [
        .. from i in Enumerable.Range(0, Xs.Length)
           from j in Enumerable.Range(0, Ys.Length)
           from k in Enumerable.Range(0, Zs.Length)
           select value(new Node(i, j, k, new Vector3(Xs[i], Ys[j], Zs[k]))),
    ];

    /// <summary>The model cut so that no face crosses from one tetrahedron into another.</summary>
    public Model Cut(Model model)
    {
        IEnumerable<Face> faces = model.Faces;
        foreach (int axis in Enumerable.Range(0, 3))
        {
            faces = faces.SelectMany(face => CutAtKnots(face, axis));
        }

        foreach (int axis in Enumerable.Range(0, 3))
        {
            faces = faces.SelectMany(face => CutDiagonally(face, axis, (axis + 1) % 3));
        }

        return new Model(faces);
    }

    /// <summary>The model cut only at the knots along x.</summary>
    public Model CutAcross(Model model) => new(model.Faces.SelectMany(face => CutAtKnots(face, 0)));

    /// <summary>The tetrahedron round a point. Outside the grid, a point moves as the nearest one on it.</summary>
    public Mix Locate(Vector3 point)
    {
        Span<float> fractions = stackalloc float[3];
        Span<int> steps = [Ys.Length * Zs.Length, Zs.Length, 1];
        int origin = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            (int near, int far) = Cell(axis, point[axis]);
            fractions[axis] = Maths.InverseLerp(knots[axis][near], knots[axis][far], point[axis]);
            origin += near * steps[axis];
            steps[axis] *= far - near;
        }

        fractions.Sort(steps);
        return new Mix(
            (origin, origin + steps[2], origin + steps[2] + steps[1], origin + steps[2] + steps[1] + steps[0]),
            new(1f - fractions[2], fractions[2] - fractions[1], fractions[1] - fractions[0], fractions[0]));
    }

    private static Vector3 Direction(int axis) => Vector3.Zero.WithElement(axis, 1f);

    /// <summary>The knots either side of a coordinate, the even one first.</summary>
    private (int Near, int Far) Cell(int axis, float coordinate)
    {
        int cell = 0;
        while (cell < knots[axis].Length - 2 && coordinate > knots[axis][cell + 1])
        {
            cell++;
        }

        return cell % 2 == 0 ? (cell, cell + 1) : (cell + 1, cell);
    }

    private IEnumerable<Face> CutAtKnots(Face face, int axis)
    {
        Face? rest = face;
        for (int knot = 0; knot < knots[axis].Length && rest is not null; knot++)
        {
            (Face? piece, rest) = rest.Split(new Plane(Direction(axis), -knots[axis][knot]));
            if (piece is not null)
            {
                yield return piece;
            }
        }

        if (rest is not null)
        {
            yield return rest;
        }
    }

    private Face[] CutDiagonally(Face face, int axis, int otherAxis)
    {
        Vector3 centre = face.Centre;
        if (Fraction(axis, centre) is not { } first || Fraction(otherAxis, centre) is not { } second)
        {
            return [face];
        }

        var diagonal = Plane.Normalize(new Plane(first - second));
        return face.Split(diagonal) is ({ } behind, { } ahead) ? [behind, ahead] : [face];
    }

    /// <summary>The plane equation of how far across its cell a point is; null outside the grid.</summary>
    private Vector4? Fraction(int axis, Vector3 point)
    {
        (int near, int far) = Cell(axis, point[axis]);
        return point[axis] < knots[axis][0] || point[axis] > knots[axis][^1]
            ? null
            : new Vector4(Direction(axis), -knots[axis][near]) / (knots[axis][far] - knots[axis][near]);
    }

    /// <summary>A node by its place in the grid and in space.</summary>
    public readonly record struct Node(int I, int J, int K, Vector3 Position);

    /// <summary>Four nodes and the share that each has in a point.</summary>
    public readonly record struct Mix((int A, int B, int C, int D) Nodes, Vector4 Shares)
    {
        public Vector3 Of(Vector3[] values) => values[Nodes.A] * Shares.X + values[Nodes.B] * Shares.Y
            + values[Nodes.C] * Shares.Z + values[Nodes.D] * Shares.W;
    }
}
