# Shared by the scripts at the root: finds or installs what they need, and builds quietly.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-cjk xdg-utils)
TEST_PACKAGES=(xvfb xdotool openbox wmctrl util-linux)

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Duskwall needs the .NET 10 SDK: install it so that 'dotnet' is on the PATH." >&2
    exit 1
  fi
}

# On Debian and its relatives, installs the missing packages, or prints the command that does and fails.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query --show --showformat='${db:Status-Abbrev}' "$package" 2>/dev/null)" == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive)
  echo "Installing ${missing[*]} ..." >&2
  if ! "${as_root[@]}" sh -c 'apt-get update; DEBIAN_FRONTEND=noninteractive apt-get install --yes --no-install-recommends "$@"' \
    sh "${missing[@]}" >/dev/null 2>&1; then
    echo "Some system packages are missing. Install them with: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Shows the compiler's output only on failure.
quietly() {
  local output
  if ! output="$("$@" --configuration Release --verbosity quiet 2>&1)"; then
    echo "$output" >&2
    exit 1
  fi
}

build() {
  quietly dotnet build "$1"
}

# Builds a project into a directory and compiles ahead of time, which spares the game most of the work of starting.
publish() {
  quietly dotnet publish "$1" -p:PublishReadyToRun=true -p:DisableTransitiveFrameworkReferenceDownloads=true --output "$2"
}
