/*
 * Holds the header name under which requests carry their API key, and HTTP status codes as plain
 * integers.
 */
namespace Packages.Vessik;

public static class HeaderConstants
{
    public const string Authorization = "Authorization";
}

public static class ResponseCodes
{
    public const int OK_200 = 200;
    public const int OK_201 = 201;
    public const int NoContent_204 = 204;
    public const int BadRequest_400 = 400;
    public const int Conflict_409 = 409;
}
