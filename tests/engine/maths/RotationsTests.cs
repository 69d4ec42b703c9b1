namespace Varkestrel.Tests;

public sealed class RotationsTests
{
    // One axis as scenery spins, two as a part that sways on a turned foot, three as anything else; and angles past a turn.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 77.7f)]
    [InlineData(0, -290.5f, 0)]
    [InlineData(133, 0, 0)]
    [InlineData(0, 42, -4.8f)]
    [InlineData(-40, 75, 12)]
    [InlineData(359.99f, 725, -1e-3f)]
    public void ATurnToShowIsTheTurnOfItsAnglesToWithinAnUlp(float x, float y, float z)
    {
        var (exact, shown) = (Quaternion.Euler(x, y, z), Quaternion.EulerToShow(new Vector3(x, y, z)));

        Assert.Equal(exact.X, shown.X, 3e-7f);
        Assert.Equal(exact.Y, shown.Y, 3e-7f);
        Assert.Equal(exact.Z, shown.Z, 3e-7f);
        Assert.Equal(exact.W, shown.W, 3e-7f);
        if (x == 0 && y == 0 && z == 0) Assert.Equal(Quaternion.Identity, shown);
    }
}
