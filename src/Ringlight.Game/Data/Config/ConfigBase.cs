namespace Assets.Config;

/// <summary>A table of records by key, in the order of its file.</summary>
public abstract class ConfigBase<T> where T : ConfigDataBase
{
    readonly OrderedDictionary<uint, T> m_Datas = [];
    List<T>? _list;

    /// <returns>False when the record is null or its key is taken, and so was ignored.</returns>
    public bool AddData(T? Data) => Data is not null && m_Datas.TryAdd(Data.Key(), Data);

    /// <returns>Null, after logging an error, when there is no such record.</returns>
    public T? GetData(uint key)
    {
        if (m_Datas.TryGetValue(key, out var data))
            return data;

        Log.Error($"can't find {GetType().Name} data by key = {key}");
        return null;
    }

    /// <summary>Every caller gets the same list, so none may change it.</summary>
    public List<T> GetDataList() => _list ??= [.. m_Datas.Values];

    /// <exception cref="FormatException">A record holds something that the game cannot use.</exception>
    public void DeserializeDataMember()
    {
        foreach (var data in m_Datas.Values)
            data.DeserializeMember();
    }
}
