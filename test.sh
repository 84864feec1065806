#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and runs every test.
# Tests that need a window start an Xvfb of their own. Options go to `dotnet test`, e.g. --filter Savegame.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_dotnet
install_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
build Duskwall.slnx

status=0
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || {
  echo "Mend the formatting with: dotnet format whitespace --folder --exclude artifacts" >&2
  status=1
}

results=artifacts/test-results
rm -rf "$results"
# Under a filter, each test assembly without a matching test says so; that is no news, so it is left out.
dotnet test Duskwall.slnx --configuration Release --no-build --logger trx --results-directory "$results" "$@" |
  grep --invert-match --line-buffered '^No test matches the given testcase filter' || status=1

count() { cat "$results"/*.trx | grep -o '<Counters [^>]*' | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
if (($(count total) == 0)); then
  echo "No test ran: $*" >&2
  status=1
fi
exit "$status"
