namespace Korvex.Game.Data.Tables;

/// <summary>
/// Start-up component that loads the design tables as soon as it is created, before anything reads
/// a table. Without an authored set it reads the content folder's tables.
/// </summary>
public sealed class Deserialize : Behaviour
{
    [SerializeField] private SerializableSet? _set = null;

    /// <summary>Raised once the tables are loaded; not raised when the load fails.</summary>
    public event Action? OnDoneSerializationData;

    protected override void Awake()
    {
        SerializationData();
        OnDoneSerializationData?.Invoke();
    }

    /// <summary>The same load without the done event.</summary>
    public void SerializationData()
    {
        if (_set is null) DesignSheets.LoadContent();
        else Deserializer.Deserialize(_set);
    }
}
