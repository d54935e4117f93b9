/*
 * Covers the small pieces that lie on a slime: where PieceSpots puts them, how ChildSlime follows
 * the surface, and which letter each picture shows. Spots are vertex indices in a grid of 41
 * columns, so column and row are the remainder and quotient by 41. The random generator is seeded
 * before spots are made, which makes them repeatable. Nothing is drawn; positions, angles, scales
 * and pixels are compared directly.
 */
namespace Blorvane.Tests.Slime;

public class PieceTests : GameTest
{
    /// <summary>
    /// In fractions of the whole view, so it is centred and covers the middle half of the width.
    /// </summary>
    static readonly Rect PhoneView = new(0.25f, 0.05f, 0.5f, 0.9f);

    readonly SoftBody body = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    [InlineData(20_000)]
    public void AnyCountFitsInsideAnyArea(int count)
    {
        // 25 columns by 39 rows make 975 vertices, so 20,000 pieces have to share them. Count 0
        // just shows that an empty set can be made.
        Assert.All(Spots(PhoneView, count), i => Assert.True(i % 41 is >= 8 and <= 32 && i / 41 is >= 1 and <= 39));
        // An area beyond the grid is pulled back to column and row 39, which still have a
        // neighbour at 40 to form a triangle with.
        Assert.All(Spots(new Rect(5, 5, 0, 0), count), i => Assert.Equal(body.vi(39, 39), i));
    }

    [Fact]
    public void PiecesCoverTheAreaEvenlyAndASingleOneIsNearTheMiddle()
    {
        var quarters = Spots(PhoneView, 200).CountBy(i => (body.origPos[i].X < 0, body.origPos[i].Y < 0)).ToList();

        // An even spread would be 50 in each quarter. A quarter without pieces is missing from the
        // list, so the count of 4 also catches that.
        Assert.Equal(4, quarters.Count(quarter => quarter.Value is >= 40 and <= 60));
        Assert.InRange(body.origPos[Spots(PhoneView, 1)[0]].Length(), 0, 1.2f);
    }

    [Fact]
    public void AFingerGetsTheSpotsNearItFirstAndEverySpotOnce()
    {
        int[] all = Spots(PhoneView, 300);
        // The same seed as in Spots gives the same set of spots, now handed out in a different
        // order.
        Rng.Seed(1);
        var (spots, finger) = (new PieceSpots(body, PhoneView, all.Length), new Vector3(1, 2, 0));

        int[] taken = [.. all.Select(_ => spots.TakeNear(finger, body.newPos))];

        Assert.Equal(all.Order(), taken.Order());
        // Distances under 1 are treated as equal, so the order is free close to the finger and has
        // to be ascending beyond that.
        float[] distances = [.. taken.Select(i => MathF.Max(1, (body.newPos[i] - finger).AsVector2().Length()))];
        Assert.Equal(distances.Order(), distances);
    }

    [Fact]
    public void APieceRidesTiltsShrinksAndStretchesWithItsTriangle()
    {
        (ChildSlime.defXDist, ChildSlime.defYDist) = (0.25f, 0.25f);
        var piece = new ChildSlime(body.vi(20, 20), 41, scale: 2, height: 0.3f, allow3dRotation: true, allowStretch: true);
        // Doubles the width and tilts the surface: z rises by 0.5 per unit across and by 1 per
        // unit upwards.
        Vector3[] pulled = [.. body.origPos.Select(at => new Vector3(1 + 2 * at.X, at.Y, 3 + at.X + at.Y))];

        // The checks concern where the piece settles, not its first step.
        for (int frame = 0; frame < 200; frame++) piece.Update(pulled);

        Assert.InRange(piece.Position.X, 1, 1.5f);
        // Rebuilds the surface's z beneath the piece from its x and y; the piece has to float 0.5
        // to 0.55 in front of it.
        Assert.InRange(3 + (piece.Position.X - 1) / 2 + piece.Position.Y - piece.Position.Z, 0.5f, 0.55f);
        // The slopes amount to about 27 and 45 degrees, yet both angles end at 20, the limit of
        // the tilt.
        Assert.Equal(new Vector2(20), piece.Angles.AsVector2());
        Assert.InRange(piece.Scale.Z, 2 * 0.8f * 0.9f, 2 * 0.9f);
        Assert.Equal(1.2f, piece.Scale.X / piece.Scale.Z, 1e-3f);
        Assert.Equal(0.92f, piece.Scale.Y / piece.Scale.Z, 1e-3f);
    }

    [Fact]
    public void APieceCarriesItsNodeAndKeepsItsTurnWhereTheGridCollapses()
    {
        var eye = new Node("Eye") { LocalScale = new Vector3(3) };

        // All 43 points are zero, just enough for vertex 0 and its neighbours 1, 41 and 42. Such a
        // triangle has no direction, so the given turn of 90 must survive. The node ends 0.2 in
        // front of zdelta and keeps its own scale.
        new ChildSlime(eye, 0, 41, scale: 1, allow3dRotation: false, zdelta: -0.7f, zrotation: 90).Update(new Vector3[43]);

        Assert.Equal((-0.9f, new Vector3(3)), (eye.LocalPosition.Z, eye.LocalScale));
        Assert.Equal(90, eye.Angle, 1e-3f);
    }

    /// <summary>
    /// When there are more materials than letters, the last letter is repeated; an empty text falls
    /// back to A, B and C.
    /// </summary>
    [Theory]
    [InlineData("גבא", "ג ב א א")]
    [InlineData("", "A B C C")]
    public void EachMaterialShowsTheLetterAtItsPlaceAsStored(string letters, string shown)
    {
        // The letters are stored in the order in which they are seen, so the pieces take them as they come.
        Color32[][] expected = [.. shown.Split(' ').Select(letter => LetterPictures.For(letter, 1)[0].Pixels)];
        Assert.Equal(expected, LetterPictures.For(letters, 4).Select(picture => picture.Pixels));
        // Guards against a font that draws the same picture for each letter, which would make the
        // comparison above meaningless.
        Assert.NotEqual(expected[0], expected[1]);
    }

    int[] Spots(Rect area, int count)
    {
        Rng.Seed(1);
        var spots = new PieceSpots(body, area, count);
        return [.. Enumerable.Range(0, count).Select(_ => spots.TakeNext())];
    }
}
