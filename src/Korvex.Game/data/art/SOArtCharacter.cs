namespace Korvex.Game.Data.Art;

/// <summary>Soldier display templates for the menus' soldier view, each with its display camera offset.</summary>
[Serializable]
public class SOArtCharacter
{
    [Serializable]
    public class Character
    {
        /// <summary>Address of the display template.</summary>
        public string template = "";
        public Vector3 offset;

        /// <summary>The template, or null while no template has that address.</summary>
        public GameObject? Template => Templates.Exists(template) ? Templates.Get(template) : null;
    }

    public Character[] characters = [];

    /// <summary>The entry at the index; null outside the array.</summary>
    public virtual Character? GetData(int indexCharacter) =>
        indexCharacter >= 0 && indexCharacter < characters.Length ? characters[indexCharacter] : null;
}
