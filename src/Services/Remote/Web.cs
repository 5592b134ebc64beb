namespace SizzleStreet.Services.Remote;

/// <summary>One HTTP GET, off the loop. A failure gives nothing: its message would hold the address.</summary>
internal static class Web
{
    /// <param name="readsBody">Without it the answer is empty, and counts as soon as its headers are in.</param>
    public static Task<byte[]?> GetAsync(Uri address, TimeSpan timeout, bool readsBody, CancellationToken token) =>
        Task.Run(async () =>
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
            {
                Timeout = timeout,
                MaxResponseContentBufferSize = JsonText.MaxBytes,
            };
            var until = readsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            try
            {
                using var response = await client.GetAsync(address, until, token);
                response.EnsureSuccessStatusCode();
                return readsBody ? await response.Content.ReadAsByteArrayAsync(token) : [];
            }
            catch (Exception) when (!token.IsCancellationRequested)
            {
                return null;
            }
        }, token);
}
