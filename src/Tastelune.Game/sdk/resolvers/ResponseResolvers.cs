using Tastelune.Game.Sdk.Formatters;
using Tastelune.Game.Sdk.Models;
using LoginResponse = Tastelune.Game.Sdk.Models.LoginResponse;

namespace Tastelune.Game.Sdk.Resolvers;

/// <summary>Hands out the formatters of the replies that the SDK knows by type.</summary>
public interface IZelvoResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}

public sealed class JsonResonseResolver : IZelvoResponseResolver
{
    readonly JsonFormatter<LoginResponse> login = new();
    readonly MailBoxItemFormatter mailBox = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mailBox;
}

/// <summary>Finds the formatter for a reply's type: text, the login, the mail box, or plain JSON for anything else.</summary>
public sealed class ResponseResolver(IZelvoResponseResolver provider)
{
    static readonly Dictionary<Type, int> Codes = new()
    {
        [typeof(string)] = 0,
        [typeof(LoginResponse)] = 1,
        [typeof(MailBoxItem[])] = 2,
    };

    public object? GetFormatter(int code) => code switch
    {
        0 => new StringFormatter(),
        1 => provider.GetLoginResponseFormatter(),
        2 => provider.GetMailBoxResponseFormatter(),
        _ => null,
    };

    /// <summary>Throws when the formatter found is not one of <typeparamref name="T"/>.</summary>
    public IResponseFormatter<T> GetFormatter<T>() where T : class =>
        Codes.TryGetValue(typeof(T), out var code) && GetFormatter(code) is { } found ? (IResponseFormatter<T>)found : new JsonFormatter<T>();
}
