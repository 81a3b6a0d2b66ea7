namespace Spider.Game.Data;

/// <summary>A record that the save system stores under a fixed key as enciphered JSON text.</summary>
public interface ISaveRecord
{
    string SaveContentKey { get; }

    string SaveContent { get; }

    bool IsNeedSave { get; set; }

    /// <summary>Replaces the owner's record with the one held in <paramref name="recordContent"/>; true when the text held one.</summary>
    bool RecoverSaveData(string recordContent);
}
