namespace BillableHours.Game.Core.Records;

/// <summary>Writes and reads whole records. Nothing else in the game talks to the save store.</summary>
public static class SaveManager
{
    public enum SaveData
    {
        Game,
        UserProfile,
    }

    /// <summary>False when the record could not be written.</summary>
    public static bool Save<T>(string key, T record) => Stage.Current.Saves.Write(key, record);

    /// <summary>The stored record or, where there is no readable one, a new default that is saved at once.</summary>
    public static T Load<T>(string key, SaveData kind)
        where T : class, new()
    {
        if (Stage.Current.Saves.Read<T>(key) is { } stored)
        {
            return stored;
        }

        Log.Info(kind == SaveData.UserProfile
            ? "User Profile File not found. Creating new empty save file!"
            : "GameData Save File not found. Creating new empty save file!");
        var record = new T();
        Save(key, record);
        return record;
    }

    public static void Delete(string key) => Stage.Current.Saves.Delete(key);
}
