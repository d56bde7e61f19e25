/*
 * Lets the window tests share one WindowFixture through a named collection.
 */
namespace MiniGames.Tests.Desktop;

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "The real window";
}
