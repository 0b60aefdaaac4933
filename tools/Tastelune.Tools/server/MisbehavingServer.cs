using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tastelune.Tools;

/// <summary>How a <see cref="MisbehavingServer"/> answers every request.</summary>
public enum Misbehaviour
{
    /// <summary>Takes the connection and the request, and never answers.</summary>
    Silent,

    /// <summary>200 with random bytes.</summary>
    Bytes,

    /// <summary>200 with JSON of the wrong shape: another type at the top, or the expected keys holding the wrong types.</summary>
    Shapes,

    /// <summary>200 with every list that a client reads holding nulls, and every other key a list of one null.</summary>
    Nulls,

    /// <summary>200 with JSON whose strings are not valid UTF-8.</summary>
    BadText,

    /// <summary>200 with 30 MB of JSON.</summary>
    Huge,

    /// <summary>500 with an empty body.</summary>
    Fails,
}

/// <summary>
/// A server on 127.0.0.1 at a free port that answers every request wrongly in one way, for trying the clients'
/// failure paths. It speaks just enough HTTP/1.1 for that: one request per connection, closed after the answer.
/// Given a real server, it passes the sign-in's requests on to it, so that the rest of the game is reached signed in.
/// </summary>
public sealed class MisbehavingServer : IDisposable
{
    /// <summary>The size of a <see cref="Misbehaviour.Huge"/> answer.</summary>
    public const int HugeBytes = 30 * 1024 * 1024;

    /// <summary>Every key of a list or record that one of the clients reads, so that one answer reaches all of them.</summary>
    static readonly string[] Keys =
    [
        "accounts", "portraits", "documents", "result", "ads", "arrImages", "accessToken", "token", "cloudId", "id", "name",
        "picture", "data", "gift", "code", "utcTime", "userId", "logBatchSize", "friends",
    ];

    /// <summary>
    /// The routes that signing in to the social network and then the cloud goes through, reading the player's cloud
    /// record last; a path that ends in a slash takes whatever follows.
    /// </summary>
    static readonly (string Method, string Path)[] SignInRoutes =
    [
        ("GET", "/social/api/accounts"), ("POST", "/social/api/accounts"), ("POST", "/social/api/sessions"), ("DELETE", "/social/api/sessions"),
        ("POST", "/cloud/api/sign-in"), ("DELETE", "/cloud/api/sessions"), ("GET", "/cloud/realtime/"),
    ];

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly List<TcpClient> held = [];
    readonly Random random;
    readonly Task accepting;
    readonly Uri? signIn;
    readonly HttpClient? passing;
    int requests;

    /// <param name="signIn">A server that answers the sign-in's requests instead, or none to answer them wrongly too.</param>
    public MisbehavingServer(Misbehaviour kind, int seed = 1, Uri? signIn = null)
    {
        (Kind, random, this.signIn) = (kind, new Random(seed), signIn);
        if (signIn is not null)
            passing = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        accepting = Task.Run(Accept);
    }

    public Misbehaviour Kind { get; }

    public Uri Address { get; }

    /// <summary>The requests it has read so far, those passed on among them.</summary>
    public int Requests => Volatile.Read(ref requests);

    /// <summary>The requests it has passed on to the sign-in's server.</summary>
    public int Passed => Volatile.Read(ref passed);

    int passed;

    public static Misbehaviour? Parse(string text) =>
        Enum.TryParse<Misbehaviour>(text.Replace("-", "", StringComparison.Ordinal), ignoreCase: true, out var kind) ? kind : null;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        try
        {
            accepting.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The listener's end is all that is left to hear.
        }
        lock (held)
        {
            foreach (var client in held)
                client.Dispose();
        }
        passing?.Dispose();
        stopping.Dispose();
    }

    async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var (head, body) = await ReadRequest(stream);
            Interlocked.Increment(ref requests);
            if (passing is not null && IsSignIn(head))
            {
                Interlocked.Increment(ref passed);
                await PassOn(stream, head, body);
            }
            else if (Kind == Misbehaviour.Silent)
            {
                // Held open and never answered, until the client gives up or the server stops.
                lock (held)
                    held.Add(client);
                return;
            }
            else if (Kind == Misbehaviour.Huge)
                await SendHuge(stream);
            else
            {
                var (status, reply) = Reply();
                await Send(stream, status, status == 200 ? "OK" : "Internal Server Error", "application/json", reply);
            }
        }
        catch (Exception exception) when (exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException
            or HttpRequestException)
        {
            // A client that gave up first, or a sign-in's server that did not answer, leaves the connection to close is no concern of ours.
        }
        client.Dispose();
    }

    async Task Send(NetworkStream stream, int status, string reason, string type, byte[] body)
    {
        var head = $"HTTP/1.1 {status} {reason}\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
        await stream.WriteAsync(body, stopping.Token);
    }

    /// <summary>Whether the request line is one of the sign-in's routes, with or without a query.</summary>
    static bool IsSignIn(string head)
    {
        if (head.Split("\r\n", 2)[0].Split(' ') is not [var method, var target, ..])
            return false;
        var path = target.Split('?', 2)[0];
        return SignInRoutes.Any(route => route.Method == method
            && (route.Path.EndsWith('/') ? path.StartsWith(route.Path, StringComparison.Ordinal) && path.Length > route.Path.Length : path == route.Path));
    }

    /// <summary>Asks the sign-in's server the same, with the headers that matter to it, and sends its answer back as it is.</summary>
    async Task PassOn(NetworkStream stream, string head, byte[] body)
    {
        var lines = head.Split("\r\n");
        var start = lines[0].Split(' ');
        using var request = new HttpRequestMessage(new HttpMethod(start[0]), new Uri(signIn!, start[1].TrimStart('/')));
        string? type = null;
        foreach (var (name, value) in lines.Skip(1).Select(line => line.Split(':', 2)).Where(parts => parts.Length == 2)
            .Select(parts => (parts[0].Trim(), parts[1].Trim())))
        {
            if (name.Equals("Authorization", StringComparison.OrdinalIgnoreCase))
                request.Headers.TryAddWithoutValidation(name, value);
            else if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                type = value;
        }
        if (body.Length > 0 || type is not null)
        {
            request.Content = new ByteArrayContent(body);
            if (type is not null)
                request.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }
        using var answer = await passing!.SendAsync(request, stopping.Token);
        var reply = await answer.Content.ReadAsByteArrayAsync(stopping.Token);
        await Send(stream, (int)answer.StatusCode, answer.ReasonPhrase ?? "Answer",
            answer.Content.Headers.ContentType?.ToString() ?? "application/octet-stream", reply);
    }

    /// <summary>Reads the head and as much body as it announces, so that the client sees its request taken whole.</summary>
    async Task<(string Head, byte[] Body)> ReadRequest(NetworkStream stream)
    {
        var buffer = new byte[64 * 1024];
        var (filled, headEnd) = (0, -1);
        while (headEnd < 0)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(filled), stopping.Token);
            if (read == 0)
                throw new IOException("The client left before its request was whole.");
            filled += read;
            headEnd = buffer.AsSpan(0, filled).IndexOf("\r\n\r\n"u8);
            if (headEnd < 0 && filled == buffer.Length)
                throw new IOException("The request's head is too long.");
        }
        var head = Encoding.ASCII.GetString(buffer, 0, headEnd);
        var length = head.Split("\r\n").Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(parts => long.TryParse(parts[1].Trim(), out var value) ? value : 0).FirstOrDefault();
        using var body = new MemoryStream();
        body.Write(buffer, headEnd + 4, filled - headEnd - 4);
        while (body.Length < length)
        {
            var read = await stream.ReadAsync(buffer, stopping.Token);
            if (read == 0)
                break;
            body.Write(buffer, 0, read);
        }
        return (head, body.ToArray());
    }

    (int Status, byte[] Body) Reply()
    {
        lock (random)
        {
            return Kind switch
            {
                Misbehaviour.Bytes => (200, RandomBytes(random.Next(1, 4096))),
                Misbehaviour.Shapes => (200, Encoding.UTF8.GetBytes(WrongShape())),
                Misbehaviour.Nulls => (200, Encoding.UTF8.GetBytes(Nulls())),
                Misbehaviour.BadText => (200, BadText()),
                _ => (500, []),
            };
        }
    }

    /// <summary>
    /// Every list a client reads with a null in it, a document's fields null too, and the accounts empty, so that the
    /// portraits' null is the one the sign-in sheet meets.
    /// </summary>
    static string Nulls() =>
        "{\"accounts\":[],\"documents\":[{\"id\":null,\"body\":null},null],"
        + string.Join(',', Keys.Where(key => key is not ("accounts" or "documents")).Select(key => $"\"{key}\":[null]")) + "}";

    byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Valid JSON of another type at the top, or the keys the clients read each holding something that none of them
    /// takes there: no text, since every key that wants text takes any, and no empty list, which is a list of anything.
    /// </summary>
    string WrongShape()
    {
        string[] top = ["null", "true", "42", "\"text\"", "[]", "[{}]"];
        string[] values = ["null", "true", "42", "-1.5e300", "{}", "[1,\"a\",{}]", "{\"x\":[[]]}"];
        return random.Next(3) == 0 ? top[random.Next(top.Length)]
            : "{" + string.Join(',', Keys.Select(key => $"\"{key}\":{values[random.Next(values.Length)]}")) + "}";
    }

    /// <summary>Every key with a string of bytes that no UTF-8 decoder takes, and a key that is itself one.</summary>
    static byte[] BadText()
    {
        using var body = new MemoryStream();
        body.Write("{\""u8);
        body.Write([0xC3, 0x28, 0xFF]);
        body.Write("\":1"u8);
        foreach (var key in Keys)
        {
            body.Write(Encoding.ASCII.GetBytes($",\"{key}\":\""));
            body.Write([0xE2, 0x82, 0xFE, 0x80]);
            body.Write("\""u8);
        }
        body.Write("}"u8);
        return body.ToArray();
    }

    /// <summary>
    /// One long string in an object, in pieces and with no length given, so that only a reader that counts as it reads
    /// stops early. Made as it is sent, so that the server itself stays small.
    /// </summary>
    async Task SendHuge(NetworkStream stream)
    {
        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n{\"result\":\""u8.ToArray(), stopping.Token);
        var piece = new byte[64 * 1024];
        piece.AsSpan().Fill((byte)'a');
        for (var sent = 0; sent < HugeBytes; sent += piece.Length)
            await stream.WriteAsync(piece, stopping.Token);
        await stream.WriteAsync("\"}"u8.ToArray(), stopping.Token);
    }
}
