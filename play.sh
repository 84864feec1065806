#!/usr/bin/env bash
# Builds Duskwall and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/tools/prerequisites.sh"

require_dotnet
install_packages "${GAME_PACKAGES[@]}" || true
build "$root/src/desktop"
exec dotnet "$root/artifacts/bin/Duskwall.Desktop/release/Duskwall.dll" "$@"
