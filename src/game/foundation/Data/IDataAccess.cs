/*
 * Lets DataGlobal keep values by key without knowing the store.
 */
namespace JX.DesignPattern;

public interface IDataAccess
{
    void SetData<T>(string dataKey, T value);

    T GetData<T>(string dataKey, T defaultValue);

    void ClearAllData();
}
