namespace Tessly.Host;

/// <summary>
/// The player's account: a second copy of the cloud keys in a folder, which may be synced with other machines.
/// A copy that was changed from elsewhere is never overwritten until the player has chosen.
/// </summary>
internal sealed class FolderAccount(DesktopHost host, KeyStore cloud, StoredSet owned)
{
    private const string IdKey = "Host:DeviceId";
    private const string SignedInKey = "Host:SignedIn";

    // The fingerprint of the copy as this machine last wrote or accepted it.
    private const string SeenKey = "Host:AccountSeen";

    private AccountCopy? _conflicting;

    /// <summary>This installation's id, made on first use.</summary>
    public static string Id
    {
        get
        {
            if (!DeviceStore.Has(IdKey))
                DeviceStore.SetString(IdKey, Guid.NewGuid().ToString("N")[..12].ToUpperInvariant());
            return DeviceStore.GetString(IdKey);
        }
    }

    private bool HasFolder => host.Settings.AccountFolder.Length > 0;

    private bool IsSignedIn => HasFolder && DeviceStore.Has(SignedInKey);

    private string FilePath => Path.Combine(host.DataFolder, host.Settings.AccountFolder, AccountCopy.FileName);

    public void Start()
    {
        if (IsSignedIn && !TrySync())
            host.Notify(HostTexts.AccountUnreachable);
        ReportConflict();
    }

    public void SignIn()
    {
        if (!HasFolder || !TrySync())
        {
            host.Send(VoCode.APPLE_LOGIN, VoGameSDK.No);
            return;
        }

        DeviceStore.SetInt(SignedInKey, 1);
        host.Send(VoCode.EV_SOCIAL_BIND_DONE, VoGameSDK.Yes);
        ReportConflict();
    }

    /// <summary>Brings the copy up to date. A conflict that is found in mid-play waits for the next start.</summary>
    public void Sync()
    {
        if (IsSignedIn && _conflicting is null)
            TrySync();
    }

    public string ConflictingValue(string key) => _conflicting?.Keys.GetValueOrDefault(key) ?? AppConst.NoCloudValue;

    public void Choose(bool keepLocal)
    {
        if (_conflicting is not { } other)
            return;
        _conflicting = null;
        DeviceStore.SetString(SeenKey, AccountCopy.Fingerprint(other.Keys));
        if (!keepLocal)
        {
            foreach (string key in cloud.Values.Keys.Union(other.Keys.Keys).ToList())
                cloud[key] = other.Keys.GetValueOrDefault(key);
        }

        TrySync();
    }

    private void ReportConflict()
    {
        if (_conflicting is not null)
            host.Send(VoCode.EV_STORAGE_CONFLICT);
    }

    private bool TrySync()
    {
        try
        {
            Exchange(AccountCopy.Read(FilePath));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The account folder cannot be used: {exception.Message}");
            return false;
        }
    }

    private void Exchange(AccountCopy? copy)
    {
        string local = AccountCopy.Fingerprint(cloud.Values);
        string? stored = copy is null ? null : AccountCopy.Fingerprint(copy.Keys);
        copy?.Owned.ForEach(product => owned.Add(product));

        // The writer counts too: a kill can fall between writing the file and saving its fingerprint.
        if (copy is not null && copy.Writer != Id && stored != local && stored != DeviceStore.GetString(SeenKey))
        {
            _conflicting = copy;
            return;
        }

        if (stored != local || owned.Items.Except(copy!.Owned).Any())
            new AccountCopy(Id, new(cloud.Values), owned.Items).Write(FilePath);
        DeviceStore.SetString(SeenKey, local);
    }
}
