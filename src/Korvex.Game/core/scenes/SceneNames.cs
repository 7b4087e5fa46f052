/*
 * Names the scenes that SceneController loads singly or stores as the level to add on top of
 * BaseInGame.
 */
namespace Korvex.Game.Core.Scenes;

/// <summary>The scenes of the game by name.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Menu = "Menu";
    public const string BaseInGame = "BaseInGame";
    public const string Tutorial = "Tutorial";
    public const string TryNow = "TryNow";
    public const string BossTest = "BossTest";
    public const string BlankLevel = "BlankLevel";
    public const string Chapter1Fixed = "Chap1_Fixed";
    /// <summary>
    /// Takes a one-based number: LoadChapter(2) asks for "Chap3".
    /// </summary>
    public const string ChapterFormat = "Chap{0}";
    /// <summary>
    /// Also one-based: operation id 0 loads "Operation_1".
    /// </summary>
    public const string OperationFormat = "Operation_{0}";
    public const int ChapterCount = 10;
    public const int OperationCount = 7;
}
