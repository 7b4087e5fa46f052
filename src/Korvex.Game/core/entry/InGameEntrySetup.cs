namespace Korvex.Game.Core.Entry;

/// <summary>
/// The soldier's side of "BaseInGame": the in-game camera, the soldier owner with one template per
/// soldier id, the gun and helicopter containers, the landing airport, revive, the end of the run and
/// the level interface; and the persistent ad and loading services when they are not there yet.
/// </summary>
public static class InGameEntrySetup
{
    public const string DEFAULT_SOLDIER = "soldiers/Soldier";

    public static void Populate()
    {
        var camera = Camera.main?.gameObject ?? new GameObject("Main Camera");
        if (camera.GetComponent<Camera>() is null) camera.AddComponent<Camera>();
        var cameraController = camera.GetComponent<KorvexCameraController>() ?? camera.AddComponent<KorvexCameraController>();
        if (camera.GetComponent<BossFraming>() is null) camera.AddComponent<BossFraming>();

        var manager = new GameObject(nameof(ObjectInGameManager)).AddComponent<ObjectInGameManager>();
        manager.cameraController = cameraController;
        manager._characterSelects = SoldierTable();
        manager.parrentCurrentPlayer = new GameObject("PlayerBullets").transform;
        manager.parrentCurrentPlayer.SetParent(manager.transform, false);

        new GameObject(nameof(WeaponContainer)).AddComponent<WeaponContainer>().SetupDefaultGuns(WeaponInfoSheet.GetDictionary().Keys.DefaultIfEmpty(-1).Max() + 1);
        new GameObject(nameof(VehicleContainer)).AddComponent<VehicleContainer>().SetupDefaultVehicles(VehicleInfoSheet.GetDictionary().Keys.DefaultIfEmpty(-1).Max() + 1);
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        BulletLayers.Apply();
        DeadZone.Create();
        new GameObject(nameof(SpawnAirportPlacer)).AddComponent<SpawnAirportPlacer>();

        var hud = HudBuilder.Build();
        new GameObject(nameof(ReviveController)).AddComponent<ReviveController>()._uiInGameRevive = hud.GetComponent<UIInGameRevive>();
        new GameObject(nameof(EndGameController)).AddComponent<EndGameController>()._uiEndGame = hud.GetComponent<UIInGameEndGame>();

        if (!AdsManager.HasInstance) new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        if (!UILoadingManager.HasInstance) new GameObject(nameof(UILoadingManager)).AddComponent<UILoadingManager>();
    }

    /// <summary>One entry per soldier id of the design table; soldiers without a template of their own share the default one.</summary>
    private static CharacterSelect[] SoldierTable()
    {
        var ids = CharacterInfoSheet.GetDictionary().Keys.Order().ToList();
        var table = new CharacterSelect[ids.Count];
        for (var i = 0; i < ids.Count; i++)
        {
            var own = $"soldiers/Soldier{ids[i]}";
            table[i] = new CharacterSelect(ids[i], Engine.Assets.Templates.Exists(own) ? own : DEFAULT_SOLDIER);
        }
        return table;
    }
}
