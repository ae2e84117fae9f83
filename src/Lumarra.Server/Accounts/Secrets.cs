using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Random tokens that a game holds as cookies. The database keeps only their digests.</summary>
internal static class Secrets
{
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Hands the caller a new token under this cookie name.</summary>
    public static string IssueCookie(HttpContext http, string name)
    {
        string token = RandomNumberGenerator.GetHexString(64);
        http.Response.Cookies.Append(name, token, new CookieOptions
        {
            Path = GameServer.BasePath,
            Secure = true,
            HttpOnly = true,
            SameSite = SameSiteMode.Strict,
        });
        return token;
    }

    public static string ReadCookie(HttpContext http, string name) => http.Request.Cookies[name] ?? "";
}
