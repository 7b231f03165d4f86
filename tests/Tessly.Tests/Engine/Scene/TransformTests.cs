/*
 * Checks how nodes turn local angles, positions, scales and anchors into world poses. Expected
 * points are worked out by hand or taken before a change, then compared through AssertNear, which
 * absorbs float rounding. The nodes are plain objects and need no running game.
 */
using CsCheck;

namespace Tessly.Tests;

public sealed class TransformTests
{
    [Fact]
    public void AnglesTurnAboutZBeforeX()
    {
        var board = new Node { LocalAngles = new Vector3(30, 0, 45) };

        // A corner of the square comes to the top of the diamond, and the tilt then leans it away from the camera.
        var top = board.ToWorldPoint(new Vector3(1, 1, 0));

        // Turning (1, 1, 0) by 45 degrees about Z gives (0, √2, 0). Tilting that by 30 degrees
        // about X gives y = √2·cos 30° = √1.5 and z = √2·sin 30° = √0.5. With X first, z would be
        // 0.5.
        AssertNear(new Vector3(0, MathF.Sqrt(1.5f), MathF.Sqrt(0.5f)), top);
        AssertNear(new Vector3(30, 0, 45), board.LocalAngles);
    }

    [Fact]
    public void AnglesReadBackAsTheSameRotation() =>
        Gen.Int[-360, 360].Array[3].Sample(degrees =>
        {
            var rotation = Euler.ToRotation(new Vector3(degrees[0], degrees[1], degrees[2]));
            // Rotations are compared, not angles, since different triples can mean the same turn.
            // The absolute value is needed because a quaternion and its negative are one rotation.
            return MathF.Abs(Quaternion.Dot(rotation, Euler.ToRotation(Euler.FromRotation(rotation)))) > 0.9999f;
        });

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var board = new Node { LocalAngles = new Vector3(30, 0, 45), LocalPosition = new Vector3(1, 2, 200), Scale = 1.5f };
        var tile = board.AddChild(
            new Node { LocalPosition = new Vector3(0.8f, -0.4f, -1.2f), LocalAngles = new Vector3(0, 180, 0) });
        // An off-centre point depends on position, rotation and scale together, so it shows
        // whether the new parent's own scale and turn were compensated.
        var corner = tile.ToWorldPoint(Vector3.One);

        tile.SetParent(new Node { Scale = 0.5f, LocalAngles = new Vector3(0, 0, 10) }, keepWorldPose: true);

        AssertNear(corner, tile.ToWorldPoint(Vector3.One));
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var corner = new Node().At(Anchor.TopRight, -10, -20);
        var sheet = new Node().Stretched(10, 20, 30, 40);
        var parent = new Node().Sized(100).With(corner, sheet);
        // The corner of a 100 unit parent lies at (50, 50) from its centre, and the offset (-10,
        // -20) leads to (40, 30).
        AssertNear(new Vector3(40, 30, 0), corner.WorldPosition);

        parent.Sized(400, 200);

        AssertNear(new Vector3(190, 80, 0), corner.WorldPosition);
        // The insets are left, top, right, bottom: 400 - 10 - 30 = 360 and 200 - 20 - 40 = 140.
        // Unequal insets move the centre to ((10 - 30) / 2, (40 - 20) / 2) = (-10, 10).
        Assert.Equal(new Vector2(360, 140), sheet.Size);
        AssertNear(new Vector3(-10, 10, 0), sheet.WorldPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
