using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Serialization;

namespace Vorlen.Data.Json;

/// <summary>
/// The default member mapping, except that building an interface or abstract type (an object
/// without "$type") fails with <see cref="MissingTypeDiscriminatorException"/> naming what was
/// expected, instead of the reader's generic message.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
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
