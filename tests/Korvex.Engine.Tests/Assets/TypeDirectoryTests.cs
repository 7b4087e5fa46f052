namespace Korvex.Engine.Tests.Assets;

public class TypeDirectoryTests
{
    // short names find components only; full names find any type of the game's assemblies
    [Theory]
    [InlineData("Turret", typeof(Turret))]
    [InlineData("Korvex.Engine.Tests.Assets.Turret", typeof(Turret))]
    [InlineData("BoxCollider2D", typeof(Korvex.Engine.Physics.BoxCollider2D))]
    [InlineData("Korvex.Engine.Tests.Assets.Loot", typeof(Loot))]
    [InlineData("Loot", null)]
    [InlineData("NoSuchComponent", null)]
    public void Finds_a_type_by_its_name(string name, Type? expected)
    {
        Assert.Equal(expected, TypeDirectory.Find(name));
        Assert.Equal(expected, TypeDirectory.Find(name));
    }
}
