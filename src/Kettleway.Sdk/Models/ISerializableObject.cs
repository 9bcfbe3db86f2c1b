namespace Kettleway.Sdk.Models;

/// <summary>Marks a record that is sent as a JSON body.</summary>
public interface ISerializableObject;
