namespace Korvex.Game.Net;

/// <summary>The player's account: device id, server account id and the sequence of profile updates.</summary>
public sealed class AccountController : NMSingleton<AccountController>
{
    public const string KEY_ID = "key_id";
    public const string KEY_SEQUENCE = "sequence";

    private long _id;
    private long? _sequence;

    public string DeviceUniqueId = "";

    // Only the device id here: the save store reads it while it sets itself up, so Init must not use the store.
    public override void Init() => DeviceUniqueId = VDeviceInfo.DeviceId;

    /// <summary>The server's account id; 0 until known, then kept under "key_id".</summary>
    public long ID
    {
        get
        {
            if (_id == 0 && SaveLoadHandler.Exist(KEY_ID)) _id = SaveLoadHandler.Load<long>(KEY_ID);
            return _id;
        }
        set
        {
            _id = value;
            SaveLoadHandler.Save(KEY_ID, value);
        }
    }

    /// <summary>The sequence number the next profile-update message carries.</summary>
    public long Sequence
    {
        get => _sequence ??= SaveLoadHandler.Load<long>(KEY_SEQUENCE);
        set
        {
            _sequence = value;
            SaveLoadHandler.Save(KEY_SEQUENCE, value);
        }
    }

    public void AdvanceSequence() => Sequence = Sequence + 1;
}
