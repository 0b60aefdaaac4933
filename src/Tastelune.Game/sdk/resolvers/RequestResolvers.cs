using System.Text;
using System.Text.Json;
using Tastelune.Game.Sdk.Models;

namespace Tastelune.Game.Sdk.Resolvers;

/// <summary>Marks what turns the SDK's request records into bodies.</summary>
public interface IZelvoRequestResolver;

/// <summary>Writes one kind of input into a request's body.</summary>
public interface IRequestResolver<in T>
{
    void Resolve(RequestInfo requestInfo, T input);
}

/// <summary>Marks a request record that goes on the wire as the JSON of its fields.</summary>
public interface ISerializableObject;

/// <summary>Every body is UTF-8 JSON without a byte-order mark.</summary>
public sealed class ZelvoRequestResolver : IZelvoRequestResolver, IRequestResolver<List<EventItem>>, IRequestResolver<LoginInfo>,
    IRequestResolver<ISerializableObject>
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public void Resolve(RequestInfo requestInfo, List<EventItem> input) => requestInfo.SetBodyRaw(Encoding.UTF8.GetBytes(EventItem.ToJson(input)));

    public void Resolve(RequestInfo requestInfo, LoginInfo input) => requestInfo.SetBodyRaw(JsonSerializer.SerializeToUtf8Bytes(input, Fields));

    public void Resolve(RequestInfo requestInfo, ISerializableObject input) =>
        requestInfo.SetBodyRaw(JsonSerializer.SerializeToUtf8Bytes(input, input.GetType(), Fields));
}
