namespace Tidehearth.Game.Tests.World;

public class ImportalTests
{
    [Theory]
    [InlineData(1, 0, false, 0.45f, 0.261f)]
    [InlineData(0, 1, false, -0.45f, 0.261f)]
    [InlineData(1, 1, false, 0f, 0.522f)]
    [InlineData(0, 0, true, 0f, 0.261f)]
    [InlineData(3, 5, true, -0.9f, 2.349f)]
    public void Cells_project_onto_the_diamond_lattice(int x, int z, bool centre, float expectedX, float expectedY)
    {
        var point = centre ? Importal.NodeToCenterLocalPos(x, z) : Importal.NodeToLocalPos(x, z);

        Assert.Equal(expectedX, point.X, 1e-6f);
        Assert.Equal(expectedY, point.Y, 1e-6f);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 0)]
    [InlineData(17, 40)]
    public void Every_point_of_a_diamond_maps_to_its_cell(int x, int z)
    {
        // Offsets in hundredths of a unit along the cell's column and row edges. The row is rounded first, so its
        // boundary sits half a hundredth below each multiple of 45; the column takes the row's rounding with it,
        // so its boundary may move by half a hundredth either way.
        for (var across = -0.45f; across < 44.5f; across += 0.5f)
        {
            for (var along = 0.05f; along <= 44f; along += 0.5f)
                Assert.Equal((x, z), Importal.LocalPosToNode(Point(45 * x + along, 45 * z + across)));
        }
        Assert.Equal((x + 1, z), Importal.LocalPosToNode(Point(45 * x + 44.6f, 45 * z + 20)));
        Assert.Equal((x, z + 1), Importal.LocalPosToNode(Point(45 * x + 20, 45 * z + 44.6f)));
        Assert.Equal((x, z), Importal.LocalPosToNode(Importal.NodeToCenterLocalPos(x, z)));
    }

    [Theory]
    [InlineData(44.5f, 0)]
    [InlineData(89.5f, 2)]
    [InlineData(134.5f, 2)]
    [InlineData(179.5f, 4)]
    public void A_point_exactly_on_a_boundary_rounds_half_to_even(float hundredths, int expected)
    {
        // Along x = z the row's sum is the whole of it; along the lower-right edge the column's is.
        var onDiagonal = new Vector2(0, Solve(y => y * 100f / (Importal.W_H_RATE + Importal.W_H_RATE), hundredths));
        var px = Solve(v => v * 100f, hundredths);
        var onEdge = new Vector2(px, px * Importal.W_H_RATE);

        Assert.Equal((expected, expected), Importal.LocalPosToNode(onDiagonal));
        Assert.Equal((expected, 0), Importal.LocalPosToNode(onEdge));
    }

    [Fact]
    public void Just_below_index_zero_still_gives_zero()
    {
        Assert.Equal((0, 3), Importal.LocalPosToNode(Point(-30, 45 * 3 + 20)));
        Assert.Equal((3, 0), Importal.LocalPosToNode(Point(45 * 3 + 20, -44)));
        Assert.Equal((-1, 3), Importal.LocalPosToNode(Point(-46, 45 * 3 + 20)));
    }

    /// <summary>The local point whose column and row sums (45 x and 45 z at a corner) are b and a.</summary>
    static Vector2 Point(float b, float a) => new((b - a) * 0.01f, Importal.W_H_RATE * (a + b) * 0.01f);

    /// <summary>The float near the answer for which the projection's own arithmetic gives exactly the target.</summary>
    static float Solve(Func<float, float> arithmetic, float target)
    {
        var candidate = target / arithmetic(1f);
        for (var step = 0; step < 100; step++)
            candidate = MathF.BitDecrement(candidate);
        for (var step = 0; step < 200; step++, candidate = MathF.BitIncrement(candidate))
        {
            if (arithmetic(candidate) == target)
                return candidate;
        }
        throw new InvalidOperationException($"No float gives exactly {target}.");
    }
}
