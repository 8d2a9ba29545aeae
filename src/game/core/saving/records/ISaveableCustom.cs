namespace Quillnox.Runtime;

/// <summary>Something whose record its owner places inside another record.</summary>
public interface ISaveableCustom
{
    StorableCollection OnCustomSave();

    void OnCustomLoad(JToken data);
}
