namespace JX.DesignPattern;

/// <summary>The typed front of everything that is kept between runs.</summary>
public sealed class DataGlobal : Singleton<DataGlobal>
{
    private IDataAccess? m_DataAccess;

    public IDataAccess DataAccess => m_DataAccess ??= new LocalDataAccess();

    public T GetData<T>(string dataKey, T defaultValue = default!) => DataAccess.GetData(dataKey, defaultValue);

    public void SetData<T>(string dataKey, T value) => DataAccess.SetData(dataKey, value);

    public void ClearAllData() => DataAccess.ClearAllData();
}
