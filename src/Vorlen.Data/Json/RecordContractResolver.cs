using Newtonsoft.Json.Serialization;

namespace Vorlen.Data.Json;

/// <summary>
/// The default member mapping, except that building an interface or abstract type (an object
/// without "$type") fails with <see cref="MissingTypeDiscriminatorException"/> naming what was
/// expected, instead of the reader's generic message.
/// </summary>
public class RecordContractResolver : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (objectType.IsInterface || objectType.IsAbstract)
            contract.DefaultCreator = () => throw new MissingTypeDiscriminatorException(objectType);
        return contract;
    }
}
