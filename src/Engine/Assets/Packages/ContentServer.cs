/*
 * Tries the addresses in order and returns the first content that arrives in time, fits the size
 * limit and passes the caller's check. FetchAsync decides which failures lead on to the next
 * mirror, while GetAsync makes a single request. When no mirror delivers, the AssetException
 * carries the problem of the last one tried.
 */
namespace Varnholt.Engine.Assets;

/// <summary>Fetches files from the first of several mirrors that delivers them.</summary>
public sealed class ContentServer(params IReadOnlyList<string> addresses) : IDisposable
{
    /// <summary>
    /// The client's own timeout is off because GetAsync sets a deadline for each request.
    /// </summary>
    private readonly HttpClient http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public void Dispose() => http.Dispose();

    /// <summary>Content that is too long or that <paramref name="isValid"/> refuses counts as not delivered.</summary>
    public async Task<byte[]> FetchAsync(string name, int maxSize, TimeSpan timeout, Predicate<byte[]>? isValid = null)
    {
        string problem = "no content server is set";
        // With no address left after this filter, the loop never runs and the initial problem is
        // reported.
        foreach (string address in addresses.Where(address => address.Length > 0).Distinct())
        {
            try
            {
                var uri = new Uri($"{address.TrimEnd('/')}/{name}");
                byte[] content = await GetAsync(uri, maxSize, timeout).ConfigureAwait(false);
                if (isValid?.Invoke(content) ?? true)
                    return content;
                problem = "its size or hash differs from the manifest";
            }
            catch (OperationCanceledException)
            {
                problem = $"no answer within {timeout.TotalSeconds} s";
            }
            catch (Exception error)
                when (error is HttpRequestException or IOException or UriFormatException or NotSupportedException)
            {
                problem = error.Message;
            }
        }

        throw new AssetException(name, problem);
    }

    private async Task<byte[]> GetAsync(Uri uri, int maxSize, TimeSpan timeout)
    {
        // Each mirror gets the full timeout, for headers and body together: three silent mirrors
        // at 10 s take about 30 s.
        using var deadline = new CancellationTokenSource(timeout);
        using HttpResponseMessage response =
            await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
        // The body is read only here, so one longer than maxSize is cut off with an
        // HttpRequestException, which FetchAsync catches.
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxSize, deadline.Token).ConfigureAwait(false);
        return await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
    }
}
