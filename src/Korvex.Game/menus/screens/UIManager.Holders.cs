/*
 * Fills the manager's three screen lists by searching the live scene instead of relying on a
 * builder to add entries. Each list comes from its own recursive walk below the root canvases, and
 * the popups found are then watched so that the stack follows their hiding.
 */
namespace Korvex.Game.Menus.Screens;

// Collecting the scene's screens from its canvases, depth first in sibling order.
public sealed partial class UIManager
{
    /// <summary>
    /// Replaces the lists outright but leaves the current screens and the popup stack alone. Popups
    /// already watched are not subscribed again.
    /// </summary>
    public void GetAllHolders()
    {
        AllMenus = GetAllMenus().Cast<Menu?>().ToList();
        AllPopups = GetAllPopups().Cast<Popup?>().ToList();
        AllSideMenus = GetAllSideMenus().Cast<SideMenu?>().ToList();
        foreach (var popup in AllPopups) Watch(popup);
    }

    public List<Menu> GetAllMenus() => RootCanvases().SelectMany(c => GetMenusInCanvas(c.transform)).ToList();
    public List<SideMenu> GetAllSideMenus() => RootCanvases().SelectMany(c => GetSideMenusInCanvas(c.transform)).ToList();
    public List<Popup> GetAllPopups() => RootCanvases().SelectMany(c => GetPopupsInCanvas(c.transform)).ToList();

    public List<Menu> GetMenusInCanvas(Transform canvas) => Collect<Menu>(canvas);
    public List<SideMenu> GetSideMenusInCanvas(Transform canvas) => Collect<SideMenu>(canvas);
    public List<Popup> GetPopupsInCanvas(Transform canvas) => Collect<Popup>(canvas);

    /// <summary>
    /// Nested canvases are skipped because Collect reaches them through their root; including them
    /// would list their screens twice.
    /// </summary>
    private static IEnumerable<Canvas> RootCanvases() =>
        FindObjectsByType<Canvas>().Where(c => c.isRootCanvas);

    /// <summary>
    /// Adds a child before its descendants and does not test the parent itself. With A holding B,
    /// followed by C, the result is A, B, C.
    /// </summary>
    private static List<T> Collect<T>(Transform parent) where T : Component
    {
        var found = new List<T>();
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.GetComponent<T>() is { } c) found.Add(c);
            found.AddRange(Collect<T>(child));
        }
        return found;
    }
}
